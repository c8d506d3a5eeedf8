namespace Wondertrails.Explore.Games.Patterns.Caterpillar;

/// <summary>What the caterpillar's pattern is made of.</summary>
public enum CaterpillarKind
{
    /// <summary>Consecutive capital letters.</summary>
    Letters,

    /// <summary>Paints, one to a letter that is never shown.</summary>
    Colours,

    /// <summary>Consecutive numbers, none above 9.</summary>
    Numbers,
}
