namespace Wondertrails.Engine.Drawing;

/// <summary>Hides whatever its object and those below it draw outside an upright rectangle.</summary>
public sealed class ClipArea : Component
{
    public required Vector2 Size { get; set; }

    internal Rect OnScreen(Matrix3x2 view) => Rect.Around(Vector2.Zero, Size).Transformed(Object.WorldMatrix * view);
}
