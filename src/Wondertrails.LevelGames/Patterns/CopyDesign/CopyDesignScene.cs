using Wondertrails.Kit.Hooks;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Patterns.CopyDesign;

/// <summary>Copy the design: on the farm the robot brings in a framed picture and a large empty grid.</summary>
internal static class CopyDesignScene
{
    private const string Id = "CopyTheDesign";

    public static LevelGame Game => new(Id, "Copy the design", Levels: 19, Build);

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Farm);
        var boards = scene.Child("Boards");
        var easel = Easel.Add(boards);
        boards.AddSprite(MosaicBoard.Frame(Palette.Sun), Easel.ModelCenter).Object.Scaled(Easel.ModelScale);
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
            square.Object.Add(new DragDropHandler());
        }

        return level.Add(new CopyDesignLevel
        {
            container = container,
            Subject = design.Name,
            Grid = grid,
            cells = copy,
            anim = level.Add(new AppearOneByOne { sprites = model, appearTime = 0.8f / model.Length }),
            correctAnsAnim = stars,
        });
    }

    /// <summary>Draws an empty grid, and returns the design's coloured squares, which lie on it.</summary>
    private static SpriteRenderer[] AddGrid(SceneObject grid, Mosaic design)
    {
        List<SpriteRenderer> squares = [];
        foreach (var (blank, cell) in MosaicBoard.AddTiles(grid, design.Side).Zip(design.Cells))
        {
            if (cell is { } color)
            {
                squares.Add(blank.Object.AddSprite(blank.Sprite));
                squares[^1].Color = color;
            }
        }

        return [.. squares];
    }
}
