namespace Wondertrails.Kit;

/// <summary>A colour of the palette: its face, and the darker lip that gives a thing its depth.</summary>
public readonly record struct Hue(Color Face, Color Lip)
{
    /// <summary>A pale wash of the hue, for behind things.</summary>
    public Color Tint => Color.Lerp(Face, Palette.Paper, 0.78f);

    public static implicit operator Color(Hue hue) => hue.Face;

    public static Hue Hex(string face, string lip) => new(Color.Hex(face), Color.Hex(lip));

    /// <summary>The hue of any colour, with a lip made for it.</summary>
    public static Hue Of(Color face) => new(face, Color.Lerp(face, Palette.Ink, 0.22f));

    /// <summary>The face, as an SVG wants it.</summary>
    public override string ToString() => Face.ToString();
}
