namespace Wondertrails.Explore.Games.Matching.Halves;

/// <summary>
/// The stage of the halves, all in one hue: framed cards that hang on a line, and loose tiles that stand on a ledge
/// below them, ready to be lifted up to their other halves.
/// </summary>
public sealed class CardLine(Hue hue)
{
    /// <summary>How far the middle of a half is above or below the middle of the screen.</summary>
    public const float RowY = 5.55f;

    private const float MiddleX = 2.3f;
    private const float Pitch = 5.45f;
    private const float Width = 440;
    private const float Height = 420;
    private const float GapHeight = Height / 2;
    private const float PictureSide = 380;

    /// <summary>The height of the coloured lip along the foot of a loose tile, in picture pixels.</summary>
    private const float Lip = 22;

    /// <summary>The lower and the upper half of a card.</summary>
    public static readonly Rect LowerHalf = new(Vector2.Zero, new Vector2(1, 0.5f));
    public static readonly Rect UpperHalf = new(new Vector2(0, 0.5f), Vector2.One);

    /// <summary>How far the line and the ledge keep from the top and bottom edges.</summary>
    private const float LineY = 6.95f;

    /// <summary>
    /// The board behind the cards, from the line to the ledge and a card's width beyond the outer columns, in picture
    /// pixels: the cards stand out on it, and nothing of the place shows between them.
    /// </summary>
    private const float BoardWidth = 2180;

    private const float BoardMargin = 40;

    /// <summary>From the middle outwards.</summary>
    public static float[] Columns => [.. new[] { 0.5f, -0.5f, 1.5f, -1.5f }.Select(step => MiddleX + step * Pitch)];

    /// <summary>Adds the line with its pegs and the ledge.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var props = parent.Child("Card line");
        var height = 2 * Band.Y(LineY) * Sprite.PixelsPerUnit + BoardMargin;
        props.AddSprite(Surfaces.Board(BoardWidth, height, hue), new Vector2(MiddleX, 0), order: -1);
        props.AddSprite(Surfaces.Plate(2760, 12, 0, Palette.Wood.Lip), Band.At(0, LineY));
        props.AddSprite(Surfaces.Block(2220, 56, Palette.Wood, 24), Band.At(MiddleX, -LineY + 0.05f));
        foreach (var x in Columns)
        {
            props.AddSprite(Surfaces.Block(36, 76, Palette.Sun, 12), Band.At(x, LineY - 0.1f), order: 1)
                .SortingLayer = SortingLayer.Foreground;
        }

        return props;
    }

    /// <summary>The picture on a framed card, as it hangs on the line, so that either half of it is plainly a piece of
    /// something. Inside the frame it is tinted as a tile is, so that a white thing shows on it.</summary>
    public Sprite Card(Sprite picture) => Sprite.FromSvg(picture.Name, Width, Height,
        Svg.Box(0, 0, Width, Height, 44, hue)
        + Svg.Box(12, 12, Width - 24, Height - 24, 33, hue.Tint)
        + Placed(picture));

    /// <summary>The picture on a tile tinted with the hue, on which white things still show, with a thick lip at its foot, a thing to pick up rather than a frame: the
    /// row on the ledge is told apart from the row on the line.</summary>
    public Sprite Tile(Sprite picture) => Sprite.FromSvg(picture.Name, Width, Height,
        Svg.Box(0, 0, Width, Height, 44, hue.Lip)
        + Svg.Box(0, 0, Width, Height - Lip, 44, hue.Tint)
        + Placed(picture));

    /// <summary>Outlines what is missing under the cut edge of a framed upper half: a solid, empty place of the
    /// half's own size, so that nothing behind shows through, the card reads as waiting for its other half, and the
    /// partner fills it exactly. Nothing of the missing half shows in it, or matching would be matching shapes.
    /// </summary>
    public SceneObject AddGap(SceneObject half)
    {
        const float right = Width - 6;
        var edge = $"M6,{GapHeight}V46Q6,6 46,6H{right - 40}Q{right},6 {right},46V{GapHeight}";
        var sprite = Sprite.FromSvg("Gap", Width, GapHeight,
            Svg.Path(edge, Color.Lerp(hue.Tint, Palette.Paper, 0.85f))
            + $"<g stroke-dasharray='18 20'>{Svg.Stroke(edge, hue.Lip, 9)}</g>");
        var gap = half.AddSprite(sprite, new Vector2(0, -(Height / 2 + GapHeight) / 2 / Sprite.PixelsPerUnit));
        gap.FlipY = true;
        return gap.Object;
    }

    private static string Placed(Sprite picture) => Svg.Place(picture, Width / 2, Height / 2, PictureSide);
}
