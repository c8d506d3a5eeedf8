/*
 * Sets up the colour circle game in space: two round frames with an arrow between them, the arm
 * with its paints, and the robot. CP_ReadXml loads the colours of the patterns, while Rings holds
 * the cuts, and ColorPattern joins the two by level number. A change to one must therefore be
 * matched in the other: the last cut, (1, 4, 8), needs 13 numbers in its pattern.
 */
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Colouring.Circles;

/// <summary>The colour circle: in space, a model and a white circle above an arm that holds nine paints.</summary>
internal static class ColorPatternScene
{
    private const string Id = "ColorPattern";

    /// <summary>
    /// Shared by the tray and the arm, so that the arm is made as wide as the paints it holds.
    /// </summary>
    private static readonly Vector2 PaletteRoom = new(13.2f, 2.2f);

    public static LevelGame Game => new(Id, "Color circles", Levels: 20, Build)
    {
        Bit = 6,
        Category = GameCategory.CreativeAndLogic,
    };

    /// <summary>The cut of each level's circle; its colours are in the level file.</summary>
    private static Ring[] Rings =>
    [
        new(2), new(3), new(4), new(4),
        new(1, 1, 1), new(1, 3), new(1, 1, 2), new(2, 2),
        new(1, 4), new(5), new(1, 1, 3), new(2, 3),
        new(6), new(1, 6), new(8), new(4, 4),
        new(1, 1, 6), new(1, 1, 8), new(1, 4, 4), new(1, 4, 8),
    ];

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Space);
        scene.Add(new CP_ReadXml { LevelFile = "Levels/ColorPattern.xml" });
        // At x = 0.35 the arrow stands exactly midway between the frames at -3.05 and 3.75.
        scene.AddSprite(Shape.Arrow.In(Palette.Sun), new Vector2(0.35f, 0.6f)).Fitted(1.1f);
        var robot = stage.AddRobot();
        var finish = robot.Object.Add(new FinishAnim());
        // These two names must be the same as those given in robo_animNames below, since the game
        // plays the states by name.
        robot["Right"] = finish.Ending(robot.Cheer());
        robot["Wrong"] = finish.Ending(robot.ShakeHead());

        scene.Add(new ColorPattern
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            AnsObjects = Rings,
            QueParent = AddPorthole(scene, new Vector2(-3.05f, 0.6f), Palette.Sun),
            AnsParent = AddPorthole(scene, new Vector2(3.75f, 0.6f), Palette.Sky),
            colorPalette = holder => PaintTray.Add(holder, Paint.Pots(ColorPattern.colorcombo), PaletteRoom),
            animObj = PaletteArm.Add(scene, new Vector2(1, -3.85f), PaletteRoom.X),
            robot_anim = robot,
            robo_animNames = (Character.IdleState, "Right", "Wrong"),
            correctAnsAnim = Effects.AddBurst(scene),
            hand = stage.AddHint(leavesTrail: false),
        });
    }

    /// <summary>Adds a round frame, and returns the place of the circle inside it.</summary>
    private static SceneObject AddPorthole(Scene scene, Vector2 at, Hue hue)
    {
        const float glass = Ring.Radius * Sprite.PixelsPerUnit;
        // The margin of 45 pixels just holds the lip, which reaches 35 beyond the glass and sits 9
        // lower, so 44 in all.
        const float middle = glass + 45;
        var bolts = Layout.Ring(16, glass + 20, new Vector2(middle))
            .Select(bolt => Svg.Circle(bolt.X, bolt.Y, 6, hue.Tint));
        // Later shapes cover earlier ones: the lip shows only below the face, the bolts lie on the
        // face, and the glass comes last.
        var drawing = Svg.Circle(middle, middle + 9, glass + 35, hue.Lip)
            + Svg.Circle(middle, middle, glass + 35, hue.Face)
            + string.Concat(bolts)
            + Svg.Circle(middle, middle, glass, Palette.Mist);
        var porthole = scene.AddSprite(Sprite.FromSvg("Porthole", middle * 2, middle * 2, drawing), at);
        // The circle gets a child of its own as its place, so that emptying it between levels
        // leaves the frame alone.
        return porthole.Object.Child("Glass");
    }
}
