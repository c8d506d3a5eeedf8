/*
 * Builds the scene for BeadPattern2 and hands its parts to the game. AddBoard runs twice with the
 * same layout, and its callback decides what stands over each socket: plain pictures on the left,
 * Piece places on the right. Row r, bead c therefore match on both boards, which the game relies
 * on when it pairs them by index. Beads and sockets get no picture here, because the game sets
 * them for each activity.
 */
using Wondertrails.Explore.Games.Patterns.Beads;

namespace Wondertrails.Explore.Games.Patterns.ShapeBeads;

/// <summary>Two boards of four rows side by side, the pattern on the left, and a tray of nine beads below.</summary>
internal static class BeadPattern2Template
{
    /// <summary>
    /// Also the number of beads in a row. The game's pattern texts hold four counts of at most 4,
    /// so a smaller value would leave counts without a row or beads without a place.
    /// </summary>
    private const int Rows = 4;
    /// <summary>
    /// The patterns need 10 to 13 beads, so the tray starts full and the remaining 1 to 4 come in
    /// as beads are placed.
    /// </summary>
    private const int Options = 9;
    private const float BeadSide = 1.45f;
    private const float Pitch = 1.7f;
    private const float BoardX = 5.1f;
    private const float BoardY = 1.55f;
    private const float TrayY = -5.2f;
    private const float TrayGap = 1.95f;

    /// <summary>
    /// Wider than the 1.45 picture but below the 1.95 tray step, so neighbours don't overlap.
    /// </summary>
    private static readonly Vector2 Reach = new(1.55f);

    public static ExploreVariant[] Variants => [new(nameof(BeadPattern2), nameof(BeadPattern2), Build)];

    private static BeadPattern2 Build(SceneObject parent)
    {
        Backdrop.Workshop.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var (display, displaySockets) = AddBoard(props, "DisplayTray", -BoardX, Palette.Sky,
            (row, at) => row.Child("Bead", at).Add(new SpriteRenderer
            {
                Size = new Vector2(BeadSide),
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = 2,
            }));
        var (target, targetSockets) = AddBoard(props, "TargetTray", BoardX, Palette.Leaf, (row, at) =>
        {
            // 1.45 * 0.8 = 1.16, narrower than the picture, which leaves 0.54 between neighbouring
            // places.
            var place = Piece.Add(row.Child("Place", at), "Place", new Vector2(BeadSide * 0.8f));
            (place.Size, place.SortingOrder) = (new Vector2(BeadSide), 2);
            return place;
        });

        var tray = props.Child("OptionTray", Band.At(0, TrayY));
        tray.AddSprite(Surfaces.Tray(Options * TrayGap * 100 + 50, 230));
        return parent.Add(new BeadPattern2
        {
            Props = props,
            DisplaySetArray = display,
            TargetSetArray = target,
            DisplayBgArray = displaySockets,
            TargetBgArray = targetSockets,
            OptionTrayArray = [.. Layout.Row(Options, TrayGap).Select((at, i) =>
            {
                var bead = Piece.Add(tray.Child("Option", at), $"Obj{i + 1}", Reach);
                bead.Size = new Vector2(BeadSide);
                return bead;
            })],
            AllShapes = [.. BeadArt.ShapePictures],
            AllPatternImages = BeadArt.Beads(),
        });
    }

    /// <summary>A board of four rows of four, each place over a socket.</summary>
    private static (T[][] Rows, SpriteRenderer[] Sockets) AddBoard<T>(
        SceneObject props, string name, float x, Hue hue, Func<SceneObject, Vector2, T> addBead)
    {
        var board = props.Child(name, Band.At(x, BoardY));
        board.AddSprite(Surfaces.Board(Rows * Pitch * 100 + 60, Rows * Pitch * 100 + 60, hue));
        var sockets = board.Child("Sockets");
        List<SpriteRenderer> shown = [];
        var rows = new T[Rows][];
        for (var r = 0; r < Rows; r++)
        {
            // Rows run from the top down: 2.55, 0.85, -0.85, -2.55. Dividing by 2f keeps the half;
            // integer division would shift them off centre.
            var row = board.Child("Row", new Vector2(0, (Rows - 1) / 2f * Pitch - r * Pitch));
            rows[r] = [.. Layout.Row(Rows, Pitch).Select(at =>
            {
                // Sockets hang under their own parent, not the row, so the row's offset is added.
                var socket = sockets.AddSprite(null, row.LocalPosition + at, order: 1);
                socket.Size = new Vector2(BeadSide);
                shown.Add(socket);
                return addBead(row, at);
            })];
        }

        return (rows, [.. shown]);
    }
}
