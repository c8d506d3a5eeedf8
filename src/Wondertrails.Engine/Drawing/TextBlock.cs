namespace Wondertrails.Engine.Drawing;

/// <summary>
/// A text to be drawn, measured in font sizes and centred on the origin. With a box it wraps at the box's width and
/// shrinks until it fits; without one (a zero box) it breaks only at line feeds, and left or right alignment puts
/// that end at the origin. A single line is centred vertically on its capitals.
/// </summary>
/// <param name="OutlineWidth">How far the outline reaches beyond the letters; 0 for none.</param>
public sealed record TextBlock(
    string Text,
    Font Font,
    Vector2 Box,
    TextAlignment Alignment,
    Color Fill,
    Color Outline,
    float OutlineWidth);
