namespace Wondertrails.Engine.Animation;

/// <summary>An animation: a length, and a function that strikes the pose for a normalised time from 0 to 1.</summary>
public sealed record Clip(float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Whether it is slow motion that merely livens a screen up, such as breathing or blinking.</summary>
    public bool IsAmbient { get; init; }

    /// <summary>The state that follows; without one the last pose is held.</summary>
    public string? Next { get; init; }

    internal (float At, Action Raise)[] Events { get; private init; } = [];

    /// <summary>This clip with an event at a normalised time; 0 is its beginning and 1 its end.</summary>
    public Clip WithEvent(float at, Action raise) => this with { Events = [.. Events, (at, raise)] };
}
