namespace Wondertrails.Explore.Games.Seriation.Sizes;

/// <summary>
/// The silhouettes in three rows on a board, big at the top, and the toy's three sizes on a tray at the right. In a
/// window taller than 16:9 the pictures grow, and the rows spread over the rest of the height.
/// </summary>
internal static class SizeSeriationTemplate
{
    private const float OptionsX = 8.5f;
    private const float BoardY = 0.2f;

    /// <summary>How much the board grows at most in a taller window: its tray still ends within a 4:3 one.</summary>
    private const float MostGrowth = 1.15f;

    /// <summary>The tray's size, in picture pixels: room for a big toy with a finger's width beside it.</summary>
    private static readonly Vector2 TraySize = new(560, 1180);

    private static readonly Vector2 BoardSize = new(1420, 1060);

    /// <summary>What the tray's frame takes at its top and foot, in world units.</summary>
    private const float TrayFrame = 0.3f;

    /// <summary>The three sizes; the small one is still a finger's width on a small screen.</summary>
    private static readonly float[] Sides = [3.5f, 2.5f, 1.8f];
    private static readonly float[] RowY = [3.4f, 0, -3.1f];
    private static readonly float[] ColumnX = [-8.2f, -3.6f, 1];

    public static ExploreVariant[] Variants =>
    [
        new(nameof(GameHandler_SizeSeriation), nameof(GameHandler_SizeSeriation), Build),
    ];

    private static GameHandler_SizeSeriation Build(SceneObject parent)
    {
        Backdrop.Playroom.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var growth = MathF.Min(Band.Spread, MostGrowth);
        var sides = Sides.Select(side => side * growth).ToArray();
        var columns = ColumnX.Select(x => x * growth).ToArray();
        var (optionsX, boardY) = (OptionsX * growth, Band.Y(BoardY));
        props.AddSprite(Surfaces.Board(BoardSize.X * growth, Tall(BoardSize.Y, growth), Palette.Sky, Palette.Paper),
            new Vector2(columns[1], boardY));
        var trayHeight = Tall(TraySize.Y, growth);
        props.AddSprite(Surfaces.Tray(TraySize.X * growth, trayHeight), new Vector2(optionsX, boardY));
        var inside = trayHeight / Sprite.PixelsPerUnit / 2 - TrayFrame;
        return parent.Add(new GameHandler_SizeSeriation
        {
            Sides = sides,
            Sets =
            [
                .. sides.Select((side, size) => columns.Select((x, column) =>
                    Place(props, $"Shadow{size}{column}", Band.At(x, RowY[size]), side)).ToArray()),
            ],
            optionsSet =
            [
                .. RowY.Select((y, i) => Place(props, $"Option{i + 1}", Band.At(optionsX, y), sides[0])),
            ],
            Tray = (boardY + inside, boardY - inside),
            Props = props,
        });
    }

    /// <summary>
    /// The height in picture pixels of a board or tray drawn <paramref name="height"/> high at 16:9: it grows with the
    /// pictures, and by as much as the rows spread beyond that.
    /// </summary>
    private static float Tall(float height, float growth) =>
        height * growth + (RowY[0] - RowY[^1]) * (Band.Spread - growth) * Sprite.PixelsPerUnit;

    private static Piece Place(SceneObject parent, string name, Vector2 at, float side)
    {
        var piece = Piece.Add(parent, name, new Vector2(side));
        piece.Object.LocalPosition = at;
        return piece;
    }
}
