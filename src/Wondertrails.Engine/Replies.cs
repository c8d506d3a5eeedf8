namespace Wondertrails.Engine;

/// <summary>Brings the answers of platform services back to the main thread, always on a later step.</summary>
public static class Replies
{
    private static readonly List<(Task Task, Action Deliver, bool IsAwaited)> pending = [];

    /// <summary>Whether some service has yet to answer.</summary>
    public static bool AnyPending => pending.Count > 0;

    /// <summary>Calls back with the task's result. Services report failure in the result, not by throwing.</summary>
    public static void Then<T>(this Task<T> task, Action<T> onReply) =>
        pending.Add((task, () => onReply(task.Result), IsAwaited: false));

    /// <summary>The same, for work that saves something: the app waits for it before it pauses or quits.</summary>
    public static void ThenBeforeRest<T>(this Task<T> task, Action<T> onReply) =>
        pending.Add((task, () => onReply(task.Result), IsAwaited: true));

    internal static void Deliver()
    {
        var waiting = pending.Count;
        for (var i = 0; i < waiting; i++)
        {
            var (task, deliver, _) = pending[i];
            if (task.IsCompleted)
            {
                pending.RemoveAt(i--);
                waiting--;
                Log.Guard(deliver);
            }
        }
    }

    /// <summary>Delivers the awaited replies, and those that they ask for in turn, unless one is too slow.</summary>
    internal static void Drain(TimeSpan patience)
    {
        const int longestChain = 32;
        for (var round = 0; round < longestChain; round++)
        {
            Task[] awaited = [.. pending.Where(reply => reply.IsAwaited).Select(reply => reply.Task)];
            if (awaited.Length == 0 || Task.WaitAny(awaited, patience) < 0)
            {
                return;
            }

            Deliver();
        }
    }
}
