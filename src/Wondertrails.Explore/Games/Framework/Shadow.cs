namespace Wondertrails.Explore.Games.Framework;

/// <summary>
/// The flat shape that a missing thing leaves, in one ink for every game: no colour, face or inner line of the picture
/// shows through, so that it reads as the thing's shadow and never as a dark thing of its own.
/// </summary>
public static class Shadow
{
    /// <summary>The house's ink, a little seen through, so that the place under a shadow still shows.</summary>
    public static readonly Color Ink = Palette.Ink.WithAlpha(0.8f);

    /// <summary>
    /// The picture's shape in white, on a canvas of the picture's size, for a renderer to tint with <see cref="Ink"/>:
    /// fitted into the same box, it covers exactly what the picture will. It bears the picture's name.
    /// </summary>
    public static Sprite Of(Sprite picture)
    {
        // A photo has no shape to draw: the renderer's tint is the best that it can have.
        if (picture.Picture.Raster is not null)
        {
            return picture;
        }

        var (width, height) = (picture.Picture.Size.X, picture.Picture.Size.Y);
        var shape = Svg.Silhouette(Svg.Place(picture, width / 2, height / 2, MathF.Max(width, height)));
        return Sprite.FromSvg(picture.Name, width, height, shape) with
        {
            Region = picture.Region,
            Pivot = picture.Pivot,
        };
    }
}
