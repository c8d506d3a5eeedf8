using Wondertrails.Kit.Hooks;

namespace Wondertrails.LevelGames.Patterns.CopyDesign;

/// <summary>Copy the design: on the farm the robot brings in a framed picture and a large empty grid.</summary>
internal static class CopyDesignScene
{
    private const string Id = "CopyTheDesign";
    private const float ModelSide = 4.6f;
    private const float CopySide = 7.7f;

    /// <summary>The share of a cell that its square covers; the rest shows as the grid's lines.</summary>
    private const float SquareShare = 0.93f;

    private static readonly Vector2 ModelCenter = new(-2.75f, 0.35f);
    private static readonly Vector2 CopyCenter = new(4.7f, -0.7f);

    public static LevelGame Game => new(Id, "Copy the design", Levels: 19, Build);

    private static Sprite Square => Surfaces.Plate(100, 100, radius: 12);

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Farm);
        var boards = AddBoards(scene);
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
            allLevels = [.. CopyDesignLevels.All.Select(design => AddLevel(boards, design, stars))],
            hand = AddHint(stage),
        });
    }

    private static SceneObject AddBoards(Scene scene)
    {
        var boards = scene.Child("Boards");
        boards.AddSprite(Easel(), ModelCenter + new Vector2(0, -0.9f));
        boards.AddSprite(Surfaces.Board(540, 540, Palette.Sun, Palette.Haze), ModelCenter);
        boards.AddSprite(Surfaces.Board(850, 850, Palette.Sky, Palette.Haze), CopyCenter)
            .Object.Add(new BoxCollider { Size = new Vector2(CopySide) });
        return boards;
    }

    private static Sprite Easel() => Sprite.FromSvg("Easel", 440, 820,
        Svg.Stroke("M220 20V740", Palette.Wood.Lip, 30)
        + Svg.Stroke("M170 80 40 800M270 80 400 800M66 680H374", Palette.Wood, 32));

    /// <summary>The game puts the hand below a square, so the fingertip reaches up by as much.</summary>
    private static HintHand AddHint(LevelStage stage)
    {
        var hand = stage.AddHint();
        foreach (var part in hand.Tutorial.Children)
        {
            part.LocalPosition -= CopyTheDesign.HandOffset;
        }

        return hand;
    }

    private static CopyDesignLevel AddLevel(SceneObject boards, Mosaic design, ParticleEmitter stars)
    {
        var level = boards.Child(design.Name);
        level.IsActive = false;
        var container = level.Child("Container");
        var model = AddGrid(container.Child("Model", ModelCenter), design, ModelSide);
        var copy = AddGrid(container.Child("Copy", CopyCenter), design, CopySide);
        foreach (var square in copy)
        {
            square.Object.Add(new BoxCollider { Size = new Vector2(1 / SquareShare) });
            square.Object.Add(new DragDropHandler());
        }

        return level.Add(new CopyDesignLevel
        {
            container = container,
            cells = copy,
            anim = level.Add(new AppearOneByOne { sprites = model, appearTime = 0.8f / model.Length }),
            correctAnsAnim = stars,
        });
    }

    /// <summary>Draws an empty grid, and returns the design's coloured squares, which lie on it.</summary>
    private static SpriteRenderer[] AddGrid(SceneObject grid, Mosaic design, float side)
    {
        var (pitch, colors) = (side / design.Side, design.Cells);
        List<SpriteRenderer> squares = [];
        foreach (var (i, at) in Layout.Grid(design.Side, design.Side, new Vector2(pitch)).Index())
        {
            var blank = grid.AddSprite(Square, at);
            blank.Color = Palette.Paper;
            blank.Object.Scaled(pitch * SquareShare);
            if (colors[i] is { } color)
            {
                squares.Add(blank.Object.AddSprite(Square));
                squares[^1].Color = color;
            }
        }

        return [.. squares];
    }
}
