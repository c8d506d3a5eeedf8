namespace Wondertrails.Engine.Drawing;

/// <summary>Shows its scene's world on the screen, centred on its own position.</summary>
public sealed class Camera : Component
{
    /// <summary>The active scene's camera, through which kept objects are seen too.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("The active scene has no camera.");

    /// <summary>Half of the visible height in world units.</summary>
    public required float HalfHeight { get; set; }

    /// <summary>Of several loaded scenes, the one whose camera is deepest is drawn last.</summary>
    public float Depth { get; set; }

    /// <summary>The width and height of the stage in world units: what every window shows.</summary>
    public Vector2 Size => new Vector2(Screen.Aspect, 1) * HalfHeight * 2;

    /// <summary>The stage in the world.</summary>
    public Rect Bounds => Rect.Around(Position, Size);

    /// <summary>What the window shows of the world: the stage, and more beside or above and below it.</summary>
    public Rect Shown => Rect.Around(Position, Screen.Shown.Size * (HalfHeight * 2 / Screen.Height));

    internal static Camera? Current => Director.ActiveScene.Camera;

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Screen.Height / 2 / HalfHeight);

    /// <summary>Gives a scene its camera.</summary>
    public static Camera AddTo(Scene scene, float halfHeight) =>
        scene.Camera = scene.Add(new Camera { HalfHeight = halfHeight });

    public Vector2 ToWorld(Vector2 screenPoint) => Position + screenPoint * (HalfHeight * 2 / Screen.Height);
}
