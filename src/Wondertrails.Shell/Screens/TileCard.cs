namespace Wondertrails.Shell.Screens;

/// <summary>Frames a game's tile picture as a card with round corners.</summary>
internal static class TileCard
{
    private const float Rim = 12;
    private const float Aspect = 280f / 400;
    private const float Corner = 22;

    /// <summary>The size of a card of some width, with a strip of some height under its picture.</summary>
    public static Vector2 Size(float width, float footer) => new(width, (width - 2 * Rim) * Aspect + 2 * Rim + footer);

    /// <summary>Adds the card and returns its picture.</summary>
    public static Image Add(SceneObject parent, Sprite? tile, float width, float footer = 0)
    {
        var card = Size(width, footer);
        var window = new Vector2(1, Aspect) * (width - 2 * Rim);
        var centre = new Vector2(0, footer / 2);
        parent.AddImage(Surfaces.Card(card.X, card.Y, radius: Corner + Rim));
        var picture = parent.AddImage(tile, centre);
        picture.Size = window;
        parent.AddImage(Mat(window), centre);
        return picture;
    }

    /// <summary>A band of paper around the picture that hides its square corners.</summary>
    private static Sprite Mat(Vector2 window)
    {
        const float band = 11;
        return Sprite.FromSvg("Mat", window.X + 2 * band, window.Y + 2 * band,
            $"<rect x='{band / 2 + 1}' y='{band / 2 + 1}' width='{window.X + band - 2}' height='{window.Y + band - 2}' "
            + $"rx='{Corner + band / 2}' fill='none' stroke='{Palette.Paper}' stroke-width='{band}'/>");
    }
}
