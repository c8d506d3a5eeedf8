namespace Wondertrails.Kit.Utilities;

/// <summary>Calls that wait in a routine, and so, unlike <c>After</c>, end when the object is switched off.</summary>
public static class BehaviourExtensions
{
    public static void Invoke(this Component behaviour, Action? action, float delay) =>
        behaviour.StartRoutine(CallAfter(Wait.Seconds(delay), action));

    public static RoutineHandle WaitUntilAndInvoke(this Component behaviour, Func<bool> condition, Action action) =>
        behaviour.StartRoutine(CallAfter(Wait.Until(condition), action));

    /// <summary>Calls once after the delay and then so many times more; for ever when that is negative.</summary>
    public static void InvokeContinuous(this Component behaviour, Action action, float delay, int times)
    {
        Log.Info($"Times: {times}");
        behaviour.Invoke(CallAndRepeat, delay);

        void CallAndRepeat()
        {
            action();
            if (times != 0)
            {
                behaviour.InvokeContinuous(action, delay, times > 0 ? times - 1 : times);
            }
        }
    }

    private static Routine CallAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
