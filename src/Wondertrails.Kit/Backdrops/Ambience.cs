namespace Wondertrails.Kit.Backdrops;

/// <summary>Keeps a backdrop as large as what the window shows of the world, and its props in motion.</summary>
internal sealed class Ambience : Component
{
    /// <summary>The golden ratio's fraction: no two props in a row fall into step, and no chance is drawn.</summary>
    private const float PhaseStep = 0.618034f;

    private double seconds;

    public required Camera Camera { get; init; }

    public required (Prop Prop, SceneObject Shown)[] Props { get; init; }

    /// <summary>What carries the pictures on beyond the stage, shown only where the window reaches past it.</summary>
    public required (SceneObject Part, bool IsBeside)[] Beyond { get; init; }

    public override bool IsAmbient => true;

    protected override void OnCreate() => Arrange();

    protected override void OnStep()
    {
        seconds += Clock.Delta;
        Arrange();
    }

    private void Arrange()
    {
        Object.Scaled(Camera.Size.Y * Sprite.PixelsPerUnit / Screen.Height);
        var margin = Screen.Margin;
        foreach (var (part, isBeside) in Beyond)
        {
            var isShown = (isBeside ? margin.X : margin.Y) > 0.5f;
            if (part.IsActive != isShown)
            {
                part.IsActive = isShown;
            }
        }

        for (var i = 0; i < Props.Length; i++)
        {
            var (prop, shown) = Props[i];
            var pose = prop.Motion.Pose(new Vector2(prop.X, prop.Y), (float)seconds, i * PhaseStep);
            shown.LocalPosition = (pose.At - Screen.Size / 2) * new Vector2(1, -1) / Sprite.PixelsPerUnit;
            shown.LocalRotation = -pose.Turn;
            shown.LocalScale = pose.Stretch * new Vector2(prop.Mirrored ? -prop.Scale : prop.Scale, prop.Scale);
            shown.Opacity = pose.Opacity;
        }
    }
}
