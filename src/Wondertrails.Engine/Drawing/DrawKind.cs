namespace Wondertrails.Engine.Drawing;

/// <summary>What a draw item is.</summary>
public enum DrawKind
{
    /// <summary>A region of a picture, or plain colour without one, on the transformed unit square.</summary>
    Quad,

    /// <summary>A text block; the transform takes its font sizes to the screen.</summary>
    Text,

    /// <summary>A round-capped line through some of the list's points.</summary>
    Line,
}
