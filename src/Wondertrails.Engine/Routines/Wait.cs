namespace Wondertrails.Engine.Routines;

/// <summary>What a routine yields to say when it should go on.</summary>
public readonly struct Wait
{
    private Wait(float seconds, Func<bool>? condition, Routine? inner) =>
        (Duration, Condition, Inner) = (seconds, condition, inner);

    public static Wait NextStep => default;

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal Routine? Inner { get; }

    public static Wait Seconds(float seconds) => new(seconds, null, null);

    /// <summary>Tests the condition on every step from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition, null);

    /// <summary>Runs another routine to its end, as a part of this one.</summary>
    public static Wait For(Routine routine) => new(0, null, routine);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
}
