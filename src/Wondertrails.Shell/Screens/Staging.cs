namespace Wondertrails.Shell.Screens;

/// <summary>What the shell's screens share: a setting, a heading, and small motions that invite a tap.</summary>
internal static class Staging
{
    /// <summary>At this camera size a world unit is a hundred screen units.</summary>
    private const float HalfHeight = Screen.Height / 2 / Sprite.PixelsPerUnit;

    /// <summary>Gives a scene its camera and backdrop, and returns the canvas for everything else.</summary>
    public static SceneObject SetStage(this Scene scene, Backdrop? backdrop)
    {
        Camera.AddTo(scene, HalfHeight);
        backdrop?.AddTo(scene);
        return Canvas.AddOnCamera(scene, "Canvas");
    }

    public static void AddHeading(this SceneObject canvas, string text) =>
        Anchor.ToNearestEdge(canvas.AddTitle(text, 84, new Vector2(0, Buttons.TopLeft.Y + 8)).Object);

    /// <summary>A sheet over the whole window that takes every tap.</summary>
    public static Image AddVeil(this SceneObject canvas, Color color) =>
        Fill.Window(canvas.Child("Veil").Add(new Image { Size = Screen.Size, Color = color }));

    /// <summary>Strikes a pose again and again, for as long as the object is active, as ambient motion.</summary>
    public static void Loop(this SceneObject target, float seconds, Action<float> pose) =>
        target.Add(new Animator
        {
            DefaultState = "loop",
            ["loop"] = new Clip(seconds, pose) { Loops = true, IsAmbient = true },
        });

    public static void Throb(this SceneObject target, float amount = 0.04f) =>
        target.Loop(1.4f, t => target.Scaled(1 + amount * Clips.Wave(t, 1)));

    public static void Bob(this SceneObject target, float height, float seconds, float phase = 0)
    {
        var home = target.LocalPosition;
        target.Loop(seconds, t => target.LocalPosition = home + new Vector2(0, height * Clips.Wave(t + phase, 1)));
    }

    /// <summary>The robot on a canvas, making one move every few seconds, and hopping when it is tapped.</summary>
    public static Robot AddHost(this SceneObject canvas, Vector2 at, float scale, string move)
    {
        var robot = Robot.Add(canvas.AddWorldSpot(at, scale));
        robot.PlayEvery(period: 6, move, firstDelay: 0.8f);
        var size = new Vector2(3, Robot.Height) * Sprite.PixelsPerUnit * scale;
        canvas.AnswerTaps("Tap the robot", robot, at, size, "Right", AudioManager.SFX.game2robotarmentry);
        return robot;
    }

    /// <summary>Lets a character answer every tap with a move and a sound; a clear sheet over it takes taps.</summary>
    /// <param name="canvas">The canvas that it stands on.</param>
    /// <param name="name">The name of the sheet.</param>
    /// <param name="character">Who answers.</param>
    /// <param name="feet">Where it stands on the canvas.</param>
    /// <param name="size">The size of its drawing on the canvas, which the sheet covers from its feet up.</param>
    /// <param name="move">The state that a tap plays.</param>
    /// <param name="sound">What a tap sounds.</param>
    public static Button AnswerTaps(
        this SceneObject canvas, string name, Character character, Vector2 feet, Vector2 size, string move, Cue sound)
    {
        var sheet = canvas.Child(name, feet + new Vector2(0, size.Y / 2));
        sheet.Add(new Image { Size = size, Color = Color.Clear });
        return sheet.Add(new Button()).OnClick(() =>
        {
            AudioManager.Instance.PlayOneShot(sound);
            character.Play(move);
        });
    }
}
