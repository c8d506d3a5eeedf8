namespace Wondertrails.Explore.Games.Seriation.Sizes;

/// <summary>
/// The silhouettes in three rows on a board, big at the top, and the toy's three sizes on a tray at the right.
/// </summary>
internal static class SizeSeriationTemplate
{
    private const float OptionsX = 8.5f;
    private const float TrayY = 0.2f;

    /// <summary>The tray's size, in picture pixels: room for a big toy with a finger's width beside it.</summary>
    private static readonly Vector2 TraySize = new(560, 1180);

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
        props.AddSprite(Surfaces.Board(1420, 1060, Palette.Sky, Palette.Paper), new Vector2(ColumnX[1], 0.2f));
        props.AddSprite(Surfaces.Tray(TraySize.X, TraySize.Y), new Vector2(OptionsX, TrayY));
        var inside = TraySize.Y / Sprite.PixelsPerUnit / 2 - TrayFrame;
        return parent.Add(new GameHandler_SizeSeriation
        {
            Sides = Sides,
            Sets =
            [
                .. Sides.Select((side, size) => ColumnX.Select((x, column) =>
                    Place(props, $"Shadow{size}{column}", new Vector2(x, RowY[size]), side)).ToArray()),
            ],
            optionsSet = [.. RowY.Select((y, i) => Place(props, $"Option{i + 1}", new Vector2(OptionsX, y), Sides[0]))],
            Tray = (TrayY + inside, TrayY - inside),
            Props = props,
        });
    }

    private static Piece Place(SceneObject parent, string name, Vector2 at, float side)
    {
        var piece = Piece.Add(parent, name, new Vector2(side));
        piece.Object.LocalPosition = at;
        return piece;
    }
}
