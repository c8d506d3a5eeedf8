namespace Wondertrails.Engine.Input;

/// <summary>What one logic step sees of the pointer and the keys.</summary>
internal readonly record struct InputSample(Vector2 Position, bool IsHeld)
{
    public float Wheel { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
