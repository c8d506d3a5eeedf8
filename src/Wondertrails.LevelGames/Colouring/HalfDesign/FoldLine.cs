/*
 * Draws the fold line as one vector sprite, built anew at each read of Picture; the controller
 * adds it to the child's grid and fades it out at the win.
 */
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.HalfDesign;

/// <summary>The golden line between the halves, pinned to the frame with a sparkle at either end.</summary>
internal static class FoldLine
{
    private const float Width = 80;
    private const float Length = MosaicBoard.Side * Sprite.PixelsPerUnit + 44;

    public static Sprite Picture
    {
        get
        {
            // Half a pin's width is left around both ends of the line, so the pins centred there
            // are not cut off; hence the height of Length + Width.
            const float middle = Width / 2;
            var (line, pin) = ($"M{middle} {middle}v{Length}", Shape.Sparkle.In(Palette.Sun));
            return Sprite.FromSvg("Fold line", Width, Length + Width,
                Svg.Stroke(line, Palette.Sun.Lip, 16) + Svg.Stroke(line, Palette.Sun, 11)
                + Svg.Stroke(line, Palette.Paper, 3)
                + Svg.Place(pin, middle, middle, Width) + Svg.Place(pin, middle, middle + Length, Width));
        }
    }
}
