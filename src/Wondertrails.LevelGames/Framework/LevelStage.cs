namespace Wondertrails.LevelGames.Framework;

/// <summary>What every level game has: camera, backdrop, level label, hint, sparkle and victory effect.</summary>
public sealed class LevelStage
{
    /// <summary>With this camera the world is 19.2 by 10.8 units, a hundredth of the screen's.</summary>
    public const float UsualHalfHeight = 5.4f;

    private readonly Scene scene;
    private readonly float scale;

    private LevelStage(Scene scene, Backdrop backdrop, float halfHeight)
    {
        this.scene = scene;
        scale = halfHeight / UsualHalfHeight;
        Camera.AddTo(scene, halfHeight);
        backdrop.AddTo(scene);
        Hud = Canvas.AddOnCamera(scene, "Hud");

        var label = Anchor.ToNearestEdge(Hud.AddImage(Surfaces.Pill(300, 84), new Vector2(0, 470)).Object);
        label.Name = "Level label";
        Score = label.Add(new MinigameScore { lvlBoard = label.AddLabel("", 50) });
        Sparkle = Effects.AddTrail(scene);
        Sparkle.Object.Scaled(scale).Add(new Star { correctAnsAnim = Sparkle });
        scene.Add(new VictoryHandler { VictoryEffects = Effects.AddVictory });
        scene.Add(new MinigameController());
    }

    /// <summary>The middle of the room that robot and top row leave for a board, with the usual camera.</summary>
    public static Vector2 BoardCenter => new(1.1f, -0.5f);

    /// <summary>The largest board that fits that room.</summary>
    public static Vector2 BoardRoom => new(13, 8.9f);

    /// <summary>A canvas over the game, for further buttons.</summary>
    public SceneObject Hud { get; }

    public MinigameScore Score { get; }

    public ParticleEmitter Sparkle { get; }

    public static LevelStage Add(Scene scene, Backdrop backdrop, float halfHeight = UsualHalfHeight) =>
        new(scene, backdrop, halfHeight);

    /// <summary>Adds the hint button, switched off, and its hand.</summary>
    public HintHand AddHint(bool leavesTrail = true)
    {
        var button = Hud.AddRoundButton(Glyphs.Hint, Palette.Sun, Buttons.TopRight);
        button.IsInteractable = false;
        return scene.Add(new HintHand { Hint = button, Tutorial = Hand.Add(scene, scale, leavesTrail) });
    }

    /// <summary>Stands the robot at the lower left.</summary>
    public Robot AddRobot()
    {
        var robot = Robot.Add(scene, new Vector2(-7.5f, -4.7f) * scale);
        robot.Object.Scaled(scale);
        return robot;
    }

    /// <summary>Adds the robot out of sight, for a game that calls it in.</summary>
    public Robot AddRobotAway()
    {
        var robot = AddRobot();
        robot.DefaultState = "Away";
        return robot;
    }
}
