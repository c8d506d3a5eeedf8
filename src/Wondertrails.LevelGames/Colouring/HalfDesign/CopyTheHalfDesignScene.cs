/*
 * Registers the game and assembles its scene. The level count comes from colorcombo, and Build
 * turns each entry of that list into one palette template, so the two counts agree. Build then
 * hands the controller the places, templates and effects from which it grows and clears the grids
 * of each level.
 */
using Wondertrails.LevelGames.Colouring.Grids;
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.HalfDesign;

/// <summary>Copy the half design: in the forest, a whole picture beside a larger half of it.</summary>
internal static class CopyTheHalfDesignScene
{
    private const string Id = "CopyTheHalfDesign";

    /// <summary>Each level's paints; its picture is in the level file.</summary>
    private static readonly string[] colorcombo =
    [
        "01FF01_EC1C24",
        "0015FD_EC1C24",
        "01FF01_EC1C24",
        .. Enumerable.Repeat("01FF01_0015FD_EC1C24", 6),
        .. Enumerable.Repeat("01FF01_0015FD_EC1C24_FFF200", 3),
        .. Enumerable.Repeat("EC1C24_00DDFF_FA00FF", 2),
    ];

    /// <summary>
    /// The list holds 3 + 6 + 3 + 2 = 14 entries. The controller also looks up the size, labels and
    /// picture by level number, so the level file must cover as many levels.
    /// </summary>
    public static LevelGame Game => new(Id, "Other half", Levels: colorcombo.Length, Build)
    {
        Bit = 10,
        Category = GameCategory.Patterns,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Forest);
        scene.Add(new ReadXml { LevelFile = "Levels/CopyTheHalfDesign.xml" });
        scene.Add(new InputHandller());
        var easel = Easel.Add(scene);
        var paints = scene.Child("Paints", Easel.Ledge);
        var robot = stage.AddRobotAway();

        // The controller grows the model to its own ModelScale, 0.7, inside the Model object.
        // Dividing by that here cancels it, so the model ends at Easel.ModelScale.
        scene.Add(new CopyTheHalfDesignController
        {
            currGameName = Id,
            roboAnim = robot,
            questionGrid = scene.Child("Model", Easel.ModelCenter)
                .Scaled(Easel.ModelScale / CopyTheHalfDesignController.ModelScale),
            Easel = easel,
            answerGridTemplate = scene.Child("Grid", MosaicBoard.Center),
            colorPanels =
            [
                .. colorcombo.Select(colours =>
                    PaintTray.OfPots(paints, colours, Easel.LedgeRoom, answersWhileHeld: true)),
            ],
            correctAnsAnim = Effects.AddBurst(scene),
            hand = stage.AddHint(leavesTrail: false),
        });
    }
}
