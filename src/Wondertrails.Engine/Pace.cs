namespace Wondertrails.Engine;

/// <summary>What kind of motion runs, and so how often the host needs to draw.</summary>
public enum Pace
{
    /// <summary>Nothing moves: a frame is needed only when something happens.</summary>
    Still,

    /// <summary>Only slow motion that merely livens a screen up, such as clouds or a character's breathing.</summary>
    Ambient,

    /// <summary>A touch, a tween or a game's own movement: every frame counts.</summary>
    Full,
}
