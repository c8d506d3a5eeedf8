namespace Wondertrails.Engine.Drawing;

/// <summary>How an emitter's particles look and move, in the emitter's own units. Pairs are ranges.</summary>
public sealed record ParticleStyle
{
    public required Sprite[] Sprites { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles that appear at once when the emitter begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.4f);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>The directions in which they leave, in degrees.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>The fastest spin either way, in degrees a second. Particles that do not spin stay upright.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; init; }
}
