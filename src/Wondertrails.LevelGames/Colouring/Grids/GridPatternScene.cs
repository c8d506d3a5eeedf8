/*
 * Builds the scene of a colouring game in which the child copies a small model grid onto a large
 * one. Build sets up the stage first, then the level file's reader, the input handler, the easel,
 * both frames and the paints, and hands them all to one GameController that runs the play. The
 * designs do not pass through here: ReadXml keeps them in static lists, while the paints of each
 * level come from the table below.
 */
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.Grids;

/// <summary>The grid pattern: on the beach, a model on an easel above the paints, and a large white grid.</summary>
internal static class GridPatternScene
{
    private const string Id = "GridPattern";

    /// <summary>Each level's paints; its picture is in the level file.</summary>
    private static readonly string[] colorcombo =
    [
        "FF00F3_00B4FF_FFD700",
        "FF8300_FF6CAB_4EE700",
        "FF6CAB_7100C7",
        "00B4FF_FFD700",
        "4EE700_821900_FF0000",
        "FF0000_7100C7_FF8300",
        "108717_FF6CAB_4EE700_FF0000",
        "FF8300_0D00FF_00B4FF_FFD700",
        "00B4FF_108717_FF00F3",
        "7100C7_00B4FF_FF6CAB",
        "108717_4EE700_FFD700_FF8300",
        "7100C7_FFD700",
        "FF0000_0D00FF",
        "108717_FFD700_00B4FF_0D00FF_4EE700_FF0000",
        "FF6CAB_7100C7",
        "4EE700_108717",
        "FFD700_FF8300",
        "0D00FF_00B4FF_FF0000",
        "7100C7_108717_4EE700",
        "FF6CAB_7100C7_FF0000",
    ];

    /// <summary>
    /// Levels has to agree with the 20 entries of colorcombo, because Build makes one paint tray
    /// for each entry and nothing else ties the two numbers together.
    /// </summary>
    public static LevelGame Game => new(Id, "Grid pattern", Levels: 20, Build)
    {
        Bit = 18,
        Category = GameCategory.Patterns,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Beach);
        // The reader fills static lists as it is created and empties them as it is destroyed, so
        // it must live in this scene; ReadXml.Labels(1) would fail on the empty list before then.
        scene.Add(new ReadXml { LevelFile = "Levels/GridPattern.xml" });
        scene.Add(new InputHandller());
        var easel = Easel.Add(scene);
        var model = scene.AddSprite(MosaicBoard.Frame(Palette.Sun), Easel.ModelCenter).Object.Scaled(Easel.ModelScale);
        var board = scene.AddSprite(MosaicBoard.Frame(Palette.Coral), MosaicBoard.Center).Object;
        var paints = scene.Child("Paints", Easel.Ledge);
        var robot = stage.AddRobotAway();

        scene.Add(new GameController
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            QuestionGrid = model,
            Easel = easel,
            AnswerGrid = board,
            colorPannel =
            [
                .. colorcombo.Select(colours =>
                    PaintTray.OfPots(paints, colours, Easel.LedgeRoom, answersWhileHeld: true)),
            ],
            robot_anim = robot,
            correctAnsAnim = stage.Sparkle,
            correctAnsAnimEx = Effects.AddBurst(scene),
            hand = stage.AddHint(leavesTrail: false),
        });
    }
}
