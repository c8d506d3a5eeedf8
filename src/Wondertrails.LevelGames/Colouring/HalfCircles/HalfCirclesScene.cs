/*
 * Builds the whole half circles game at once: a table with a frame and a tray, and under it one
 * hidden-until-needed level for each entry of HalfCirclesLevels.All. AddLevel gives every circle a
 * holder with its given half, its finished picture and a small field over the gap, and AddPieces
 * lays the loose halves in the tray. Circles, fields, results and pieces share one index, which is
 * also the piece's id, and the level relies on that to judge a drop. The robot serves both as the
 * game's animator and as each level's host.
 */
using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Colouring.HalfCircles;

/// <summary>Half circles: in the snow the robot brings in a board of unfinished circles and a tray of halves.</summary>
internal static class HalfCirclesScene
{
    private const string Id = "ColorTheHalfCircles";

    /// <summary>
    /// A piece rides a fixed way above the finger. In a world this much larger, that way is short enough for a finger
    /// that follows the hint's hand to bring the piece onto its field.
    /// </summary>
    private const float WorldScale = 2.5f;

    /// <summary>A field's collider is smaller than it looks, since a piece that touches two is refused.</summary>
    private const float FieldShare = 0.5f;

    private static readonly BoardAndTray Table = new();

    /// <summary>
    /// Levels has to equal the length of HalfCirclesLevels.All, now 19, since Build makes its
    /// levels from that list and not from this number.
    /// </summary>
    public static LevelGame Game => new(Id, "Half circles", Levels: 19, Build)
    {
        Bit = 7,
        Category = GameCategory.Matching,
    };

    private static void Build(Scene scene)
    {
        // The view and the table grow by the same factor, so the picture looks the same while
        // distances in the world are longer.
        var stage = LevelStage.Add(scene, Backdrop.Snow, LevelStage.UsualHalfHeight * WorldScale);
        var table = scene.Child("Table").Scaled(WorldScale);
        // The frame starts without a sprite and gets one from SetImage as a level starts.
        var frame = table.AddSprite(null, Table.BoardSpot);
        var tray = Table.AddTray(table);
        var robot = stage.AddRobot().Brings(table);

        table.Add(new ColorTheHalfCircles
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            ObjectAnim = robot,
            Tray = tray,
            allLevels = [.. HalfCirclesLevels.All.Select((circles, i) => AddLevel(frame, robot, circles, i))],
            hand = stage.AddHint(),
        });
    }

    private static ColorTheHalfCircles_Level AddLevel(
        SpriteRenderer frame, Robot host, HalvedCircle[] circles, int index)
    {
        var level = frame.Object.Parent!.Child($"Circles {index + 1}");
        var container = level.Child("Container");
        var (places, diameter) = BoardLayout(circles.Length);
        // HalvedCircle draws its circles 2 units wide, so four circles of 3.1 units need a scale
        // of 3.1 / 2 = 1.55.
        var scale = diameter / HalvedCircle.Diameter;
        var holders = places.Select(at => container.Child("Circle", Table.BoardSpot + at).Scaled(scale)).ToArray();
        var given = circles.Select((circle, i) => holders[i].AddSprite(circle.Unfinished)).ToArray();
        var pieces = AddPieces(container, circles, scale);

        return level.Add(new ColorTheHalfCircles_Level
        {
            container = container,
            Patterns = pieces,
            results = [.. circles.Select((circle, i) => holders[i].AddSprite(circle.Finished))],
            AnswerFields = [.. circles.Select((circle, i) => AddField(holders[i], circle))],
            BoxImage = frame,
            Box = Table.Board(Palette.Rainbow[(index + 4) % Palette.Rainbow.Count]),
            anim = level.Add(new AppearOneByOne
            {
                sprites = [.. given, .. pieces.Select(piece => piece.Object.FindInChildren<SpriteRenderer>()!)],
            }),
            Host = host,
        });
    }

    /// <summary>
    /// The last case serves five or six circles: three above and the rest below, so 5 gives 3 + 2.
    /// </summary>
    private static (Vector2[] Places, float Diameter) BoardLayout(int count) => count switch
    {
        2 => (Layout.Row(2, 3.7f), 3.4f),
        3 => ([.. Layout.Row(2, 3.7f, new Vector2(0, 1.75f)), new Vector2(0, -1.8f)], 3.2f),
        4 => (Layout.Grid(2, 2, new Vector2(3.7f)), 3.1f),
        _ => ([.. Layout.Row(3, 2.47f, new(0, 1.7f)), .. Layout.Row(count - 3, 2.47f, new(0, -1.7f))], 2.3f),
    };

    /// <summary>
    /// A right gap measures 1 by 2 units in the holder, so its field is 0.5 by 1, centred 0.5 to
    /// the right of the circle's middle.
    /// </summary>
    private static BoxCollider AddField(SceneObject holder, HalvedCircle circle) =>
        holder.Child("Field", circle.GapCenter).Add(new BoxCollider { Size = circle.GapSize * FieldShare });

    private static MinigameDraggable[] AddPieces(SceneObject container, HalvedCircle[] circles, float fullScale)
    {
        var tray = Table.TraySpot;
        // The last case has 2 x 3 = 6 spots, so five pieces leave one empty and a seventh would
        // find none.
        var (places, trayScale) = circles.Length switch
        {
            2 => (Layout.Column(2, 3.8f, tray), 1.7f),
            3 => ([.. Layout.Row(2, 2.5f, tray + new Vector2(0, 1.8f)), tray - new Vector2(0, 1.8f)], 1.6f),
            4 => (Layout.Grid(2, 2, new Vector2(2.65f, 3.5f), tray), 1.24f),
            _ => (Layout.Grid(2, 3, new Vector2(2.6f, 2.5f), tray), 1.12f),
        };
        // Only the spots are shuffled, never the circles, so a piece's id still points at its own
        // field and result.
        places.Shuffle();
        return [.. circles.Select((circle, id) => AddPiece(container.Child("Piece", places[id]), circle, id))];

        // A piece lies small in the tray, and has its circle's size while it is held.
        MinigameDraggable AddPiece(SceneObject holder, HalvedCircle circle, int id)
        {
            holder.Scaled(trayScale).AddSprite(circle.Piece, order: 1);
            holder.Add(new BoxCollider { Size = circle.GapSize });
            var piece = holder.Add(new MinigameDraggable { id = id });
            // The held size is the circle's own scale, so the half fits its gap: with four circles
            // it grows from 1.24 to 1.55. With two or three, both scales are equal and nothing
            // changes.
            piece.OnDragStart += _ => holder.Scaled(piece.IsMovable ? fullScale : trayScale).MoveToFront();
            // Subscribed before the level adds OnMatch in OnStart, so the piece is back at its
            // tray scale when the drop is judged.
            piece.OnDragStop += _ => holder.Scaled(trayScale);
            return piece;
        }
    }
}
