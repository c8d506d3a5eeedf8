/*
 * Composes the pencil from SVG shapes, later ones covering earlier ones, with the given hue on
 * barrel and lead.
 */
namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>The pencil's picture, which stands and turns on its point.</summary>
internal static class PencilArt
{
    public static Sprite In(Hue hue)
    {
        var elements =
            Svg.Box(0, 0, 70, 90, 26, Palette.Paper)
            + Svg.Box(6, 6, 58, 70, 21, Palette.Rose)
            + Svg.Path("M0 50H70V226L35 300 0 226Z", Palette.Paper)
            + Svg.Path("M6 222H64L35 288Z", Color.Hex("#FBD9A5"))
            + Svg.Path("M22 262H48L35 298Z", hue.Lip)
            + Svg.Box(6, 60, 58, 164, 4, hue.Face)
            + Svg.Box(46, 60, 18, 164, 4, hue.Lip)
            + Svg.Stroke("M19 86V150", Color.White.WithAlpha(0.45f), 7)
            + Svg.Box(6, 44, 58, 24, 4, Palette.Sun);
        // The tip is drawn at the bottom middle, so this pivot keeps it on the finger while Pencil
        // turns the picture.
        return Sprite.FromSvg("Pencil", 70, 300, elements) with { Pivot = new Vector2(0.5f, 0) };
    }
}
