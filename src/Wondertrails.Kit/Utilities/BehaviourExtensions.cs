namespace Wondertrails.Kit.Utilities;

/// <summary>Calls that wait in a routine, and so, unlike <c>After</c>, end when the object is switched off.</summary>
public static class BehaviourExtensions
{
    public static RoutineHandle WaitUntilAndInvoke(this Component behaviour, Func<bool> condition, Action action) =>
        behaviour.StartRoutine(CallAfter(Wait.Until(condition), action));

    private static Routine CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
