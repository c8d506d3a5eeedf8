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
        canvas.AddTitle(text, 84, new Vector2(0, Buttons.TopLeft.Y + 8));

    /// <summary>A sheet over the whole screen that takes every tap.</summary>
    public static Image AddVeil(this SceneObject canvas, Color color) =>
        canvas.Child("Veil").Add(new Image { Size = Screen.Size, Color = color });

    /// <summary>Strikes a pose again and again, for as long as the object is active.</summary>
    public static void Loop(this SceneObject target, float seconds, Action<float> pose) =>
        target.Add(new Animator { DefaultState = "loop", ["loop"] = new Clip(seconds, pose) { Loops = true } });

    public static void Throb(this SceneObject target, float amount = 0.04f) =>
        target.Loop(1.4f, t => target.Scaled(1 + amount * Clips.Wave(t, 1)));

    public static void Bob(this SceneObject target, float height, float seconds, float phase = 0)
    {
        var home = target.LocalPosition;
        target.Loop(seconds, t => target.LocalPosition = home + new Vector2(0, height * Clips.Wave(t + phase, 1)));
    }

    /// <summary>The robot on a canvas, making one move every few seconds.</summary>
    public static Robot AddHost(this SceneObject canvas, Vector2 at, float scale, string move)
    {
        var robot = Robot.Add(canvas.AddWorldSpot(at, scale));
        robot.Every(period: 6, () => robot.Play(move), firstDelay: 0.8f);
        return robot;
    }
}
