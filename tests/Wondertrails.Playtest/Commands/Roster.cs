/*
 * Creates the players and tours by reflection over this assembly, anew at each read of a list, and
 * sorts them by ordinal name so that their order is stable.
 */
using System.Reflection;
using Wondertrails.Explore.Games;
using Wondertrails.Playtest.Tours;

namespace Wondertrails.Playtest.Commands;

/// <summary>Finds every player and tour in the rig, so that adding one needs no list.</summary>
public static class Roster
{
    public static List<Player> Players =>
        [.. Every<Player>().Concat(ExplorePlayers).OrderBy(player => player.Name, StringComparer.Ordinal)];

    public static List<Tour> Tours => [.. Every<Tour>().OrderBy(tour => tour.Name, StringComparer.Ordinal)];

    /// <summary>
    /// One type yields a player for each variant whose template it names; a name that matches none
    /// drops out in the join.
    /// </summary>
    private static IEnumerable<Player> ExplorePlayers =>
        from type in typeof(Roster).Assembly.GetTypes()
        from templateName in type.GetCustomAttribute<PlaysAttribute>()?.TemplateNames ?? []
        join variant in ExploreGames.All on templateName equals variant.TemplateName
        select (Player)Activator.CreateInstance(type, ExploreGames.ListName(variant.TemplateName, variant.Name))!;

    /// <summary>
    /// Skips types without a public parameterless constructor, which this call could not create.
    /// </summary>
    private static IEnumerable<T> Every<T>() => typeof(Roster).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
