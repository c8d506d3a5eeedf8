namespace Wondertrails.Explore.Games;

/// <summary>Every explore game that can be played. The list of games shows these and nothing else.</summary>
public static class ExploreGames
{
    /// <summary>The panels stand in the order in which their kinds first occur here.</summary>
    public static IReadOnlyList<ExploreVariant> All { get; } =
    [
        // One line a game, which spreads its variants.
    ];
}
