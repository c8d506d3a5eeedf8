namespace Wondertrails.Engine.Tweening;

/// <summary>All running tweens. Of two on one property the later wins, as it is applied last.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    /// <summary>Tweens any number.</summary>
    public static Tween Number(ISceneMember owner, float from, float to, float seconds, Action<float> write) =>
        new ValueTween<float>(owner, seconds, () => from, (start, t) => write(float.Lerp(start, to, t)));

    public static void KillAll() => running.ForEach(static tween => tween.Kill());

    /// <summary>Completes what runs now; tweens that the call-backs start go on.</summary>
    public static void CompleteAll() => Complete([.. running]);

    public static void KillTweens(this ISceneMember target) => Of(target).ForEach(static tween => tween.Kill());

    public static void CompleteTweens(this ISceneMember target) => Complete(Of(target));

    public static bool IsTweening(this ISceneMember target) => Of(target).Count > 0;

    /// <summary>Whether a tween that is not ambient runs, or waits out its delay.</summary>
    internal static bool AnyLively => running.Exists(static tween => tween.IsActive && !tween.IsAmbient);

    internal static void Add(Tween tween) => running.Add(tween);


    internal static void Remove(Tween tween)
    {
        tween.Forget();
        running.Remove(tween);
    }

    internal static void Step()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].BornInStep < Clock.Step)
            {
                running[i].Advance(Clock.Delta);
            }
        }

        running.RemoveAll(static tween => tween.Retire());
    }

    private static List<Tween> Of(ISceneMember target) =>
        running.FindAll(tween => tween.Target == target && tween.IsActive);

    private static void Complete(List<Tween> tweens) => tweens.ForEach(static tween => tween.Complete());
}
