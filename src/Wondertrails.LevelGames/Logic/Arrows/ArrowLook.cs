namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>How much an arrow's colour and shape give away, from easy to hard.</summary>
public enum ArrowLook
{
    /// <summary>Each heading has its own colour.</summary>
    ColourHelps,

    OneColour,

    /// <summary>The colours have nothing to do with the headings.</summary>
    MixedColours,

    /// <summary>Nor have the shapes.</summary>
    MixedShapes,
}
