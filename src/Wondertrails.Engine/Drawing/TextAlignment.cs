namespace Wondertrails.Engine.Drawing;

/// <summary>Where lines of text lie between the sides of their box.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}
