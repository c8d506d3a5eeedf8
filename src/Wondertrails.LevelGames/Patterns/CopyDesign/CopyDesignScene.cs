/*
 * Builds every level in advance, each switched off, under the boards that the robot carries;
 * CopyTheDesign switches on one at a time. AddLevel draws a design twice with AddGrid, once on the
 * easel as the model and once on the large board as the copy. Only the copy's coloured squares get
 * a collider and a tap handler. AddPots sets out the design's colours, from which the paint flies
 * to a tapped square.
 */
using Wondertrails.Kit.Hooks;
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Patterns.CopyDesign;

/// <summary>Copy the design: on the farm the robot brings in a framed picture and a large empty grid.</summary>
internal static class CopyDesignScene
{
    private const string Id = "CopyTheDesign";

    private const float PotBorder = 0.28f;
    private const float WidestPot = 2.3f;

    public static LevelGame Game => new(Id, "Copy the design", Levels: 19, Build)
    {
        Bit = 9,
        Category = GameCategory.Cogniville,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Farm);
        var boards = scene.Child("Boards");
        var easel = Easel.Add(boards);
        boards.AddSprite(MosaicBoard.Frame(Palette.Sun), Easel.ModelCenter).Object.Scaled(Easel.ModelScale);
        // CopyTheDesign.OnStep counts on this being the only collider under a blank or finished
        // square. A further collider here would keep wrong taps from being noticed.
        boards.AddSprite(MosaicBoard.Frame(Palette.Sky), MosaicBoard.Center)
            .Object.Add(new BoxCollider { Size = new Vector2(MosaicBoard.Side) });
        var stars = Effects.AddBurst(scene);
        stars.Object.Scaled(0.6f);
        var robot = stage.AddRobot().Brings(boards);
        robot[CopyTheDesign.EnterState] = robot.ComeIn();
        robot[CopyTheDesign.LeaveState] = robot.Leave();

        scene.Add(new CopyTheDesign
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            ObjectAnim = robot,
            Easel = easel,
            allLevels = [.. CopyDesignLevels.All.Select(design => AddLevel(boards, design, stars))],
            hand = AddHint(stage),
        });
    }

    /// <summary>The game puts the hand below a square, so the fingertip reaches up by as much.</summary>
    private static HintHand AddHint(LevelStage stage)
    {
        var hand = stage.AddHint();
        foreach (var part in hand.Tutorial.Children)
        {
            // HandOffset is (0, -1), so subtracting it lifts each part by 1 within the hand and
            // leaves the hand itself free to be placed.
            part.LocalPosition -= CopyTheDesign.HandOffset;
        }

        return hand;
    }

    private static CopyDesignLevel AddLevel(SceneObject boards, Mosaic design, ParticleEmitter stars)
    {
        var level = boards.Child(design.Name);
        level.IsActive = false;
        var container = level.Child("Container");
        var model = AddGrid(container.Child("Model", Easel.ModelCenter).Scaled(Easel.ModelScale), design);
        var grid = container.Child("Copy", MosaicBoard.Center);
        var copy = AddGrid(grid, design);
        foreach (var square in copy)
        {
            square.Object.Add(MosaicBoard.TileCollider(design.Side));
            square.Object.Add(new DragDropHandler { AnswersWhileHeld = true });
        }

        // The appear time shrinks as squares are added, so that time multiplied by squares stays
        // 0.8: the flower's 5 squares get 0.16 each, and 20 squares would get 0.04.
        return level.Add(new CopyDesignLevel
        {
            container = container,
            Subject = design.Name,
            Grid = grid,
            cells = copy,
            Pots = AddPots(container, design),
            anim = level.Add(new AppearOneByOne { sprites = model, appearTime = 0.8f / model.Length }),
            correctAnsAnim = stars,
        });
    }

    /// <summary>A pot of each of the design's colours on the easel's ledge, by the colour's name.</summary>
    private static Dictionary<string, SceneObject> AddPots(SceneObject container, Mosaic design)
    {
        // Blank cells are null and OfType drops them. At least one colour must remain, since
        // Aggregate below throws on an empty sequence.
        var colours = design.Cells.OfType<Color>().Distinct().ToArray();
        var room = Easel.LedgeRoom - new Vector2(2 * PotBorder);
        var (places, pitch) = PaintTray.Arrange(colours.Length, room, WidestPot);
        var corner = places.Select(Vector2.Abs).Aggregate(Vector2.Max);
        // Twice the corner is the distance between the outermost pot centres; one pitch adds half
        // a pot's room at either end, and the border comes on both sides. Two pots at x -1 and 1
        // with a pitch of 2 give 2 + 2 + 0.56 = 4.56 units in width.
        var size = (corner * 2 + new Vector2(pitch + 2 * PotBorder)) * Sprite.PixelsPerUnit;
        var tray = container.Child("Paints", Easel.Ledge);
        tray.AddSprite(Surfaces.Tray(size.X, size.Y));
        var pots = Paint.Pots(string.Join('_', colours.Select(colour => $"{colour}"[1..])));
        // The same index ties a colour to its pot and its place, so the three lists must keep one
        // order.
        return colours.Index().ToDictionary(
            each => $"{each.Item}",
            each => tray.AddSprite(pots[each.Index].Plain, places[each.Index]).Fitted(pitch * 0.9f).Object);
    }

    /// <summary>Draws an empty grid, and returns the design's coloured squares, which lie on it.</summary>
    private static SpriteRenderer[] AddGrid(SceneObject grid, Mosaic design)
    {
        List<SpriteRenderer> squares = [];
        // Tiles and cells are paired by position, so both must run in the same order.
        foreach (var (blank, cell) in MosaicBoard.AddTiles(grid, design.Side).Zip(design.Cells))
        {
            if (cell is { } color)
            {
                // The coloured square is a child of its blank tile and uses the same sprite, so it
                // covers the tile exactly, and the tile shows while the square is transparent.
                squares.Add(blank.Object.AddSprite(blank.Sprite));
                squares[^1].Color = color;
            }
        }

        return [.. squares];
    }
}
