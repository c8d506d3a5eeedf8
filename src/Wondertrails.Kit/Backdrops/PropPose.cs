namespace Wondertrails.Kit.Backdrops;

/// <summary>How a prop shows at one moment: where in the far picture's pixels, and turned how far clockwise.</summary>
internal readonly record struct PropPose(Vector2 At, float Turn = 0, float Opacity = 1)
{
    public Vector2 Stretch { get; init; } = Vector2.One;
}
