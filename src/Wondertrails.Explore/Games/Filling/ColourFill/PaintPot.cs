namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>A tin of paint seen from the front, full to the brim: its body, its top and its drips are the paint.</summary>
public static class PaintPot
{
    /// <summary>The canvas of a pot, in picture pixels.</summary>
    public const float Width = 240;

    public const float Height = 210;

    /// <summary>The pot's body, which a tap finds, in world units.</summary>
    public static readonly Vector2 Body = new(2.2f, 1.8f);

    /// <summary>The size of a label on the pot, a word of three letters or a number.</summary>
    public const float LabelSize = 0.8f;

    /// <summary>Where a label stands on the body, from the middle of the pot.</summary>
    public static readonly Vector2 LabelAt = new(0, -0.2f);

    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.16f);

    public static Sprite Of(Color paint)
    {
        var (rim, line) = (Color.Lerp(paint, Palette.Ink, 0.3f), Color.Lerp(paint, Palette.Ink, 0.55f));
        const string body = "M22 56H218L206 180Q204 196 188 196H52Q36 196 34 180Z";
        const string drips = "M56 60V92A12 12 0 0 0 80 92V60ZM150 60V78A10 10 0 0 0 170 78V60Z";
        return Sprite.FromSvg($"Paint pot {paint}", Width, Height,
            $"<ellipse cx='120' cy='200' rx='100' ry='9' fill='{Shadow}' fill-opacity='{Shadow.A}'/>"
            + Svg.Path(body, paint)
            + Svg.Box(16, 42, 208, 26, 13, rim)
            + Svg.Path(drips, paint)
            + $"<ellipse cx='120' cy='42' rx='98' ry='20' fill='{paint}'/>"
            + Svg.Stroke(body, line, 6)
            + $"<ellipse cx='120' cy='42' rx='98' ry='20' fill='none' stroke='{line}' stroke-width='6'/>"
            + Svg.Stroke("M48 110V170", Color.White.WithAlpha(0.4f), 12));
    }
}
