using Wondertrails.Explore.Games;
using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Tests.Desktop;

/// <summary>Where a rough hand goes in an explore game, in the rig and in the real window alike.</summary>
internal static class RoughHands
{
    /// <summary>The first variant of every template, by the name that the list and the playtest know it by.</summary>
    public static IEnumerable<string> OneOfEachKind => ExploreGames.All.DistinctBy(variant => variant.TemplateName)
        .Select(variant => ExploreGames.ListName(variant.TemplateName, variant.Name));

    /// <summary>
    /// A piece that takes touches, or the middle of the stage where there is none, and a place a little way off.
    /// </summary>
    public static (Spot Piece, Spot Aside) Grip()
    {
        var piece = Director.FindAll<Piece>().FirstOrDefault(each => each.TakesTouches) is { } found
            ? ((Spot)found).OnScreen
            : Vector2.Zero;
        return (new Spot(piece), new Spot(piece + new Vector2(piece.X > 0 ? -150 : 150, piece.Y > 0 ? -80 : 80)));
    }
}
