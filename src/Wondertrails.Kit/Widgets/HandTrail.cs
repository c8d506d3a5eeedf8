namespace Wondertrails.Kit.Widgets;

/// <summary>Leaves evenly spaced dots behind a gliding hand, so that the stroke it shows can be seen whole.</summary>
public sealed class HandTrail : Component
{
    private const float Spacing = 0.36f;

    /// <summary>A hand that goes further than this in one step has jumped, and drew nothing.</summary>
    private const float LongestGlide = 0.8f;

    private static readonly ParticleStyle DotStyle = new()
    {
        Sprites =
        [
            Sprite.FromSvg("Dot", 24, 24, Svg.Circle(12, 12, 12, Palette.Paper) + Svg.Circle(12, 12, 8, Hand.Accent)),
        ],
        Size = (0.26f, 0.26f),
        Speed = (0, 0),
        Lifetime = (1.5f, 1.5f),
        Spin = 0,
    };

    private Vector2? lastSeen;
    private Vector2 lastDot;

    public required ParticleEmitter Dots { get; init; }

    public static HandTrail Add(SceneObject hand) =>
        hand.Add(new HandTrail { Dots = hand.Child("Trail").Add(new ParticleEmitter { Style = DotStyle }) });

    protected override void OnEnable() => lastSeen = null;

    protected override void OnStep()
    {
        var scale = MathF.Abs(Object.Scale.Y);
        if (lastSeen is not { } before || Vector2.Distance(before, Position) > LongestGlide * scale)
        {
            lastDot = Position;
        }

        lastSeen = Position;
        while (scale > 0 && Vector2.Distance(lastDot, Position) >= Spacing * scale)
        {
            lastDot += Vector2.Normalize(Position - lastDot) * Spacing * scale;
            Dots.Emit(lastDot);
        }
    }
}
