namespace Wondertrails.Engine;

/// <summary>Brings the answers of platform services back to the main thread, always on a later step.</summary>
public static class Replies
{
    private static readonly List<(Task Task, Action Deliver)> pending = [];

    /// <summary>Whether some service has yet to answer.</summary>
    public static bool AnyPending => pending.Count > 0;

    /// <summary>Calls back with the task's result. Services report failure in the result, not by throwing.</summary>
    public static void Then<T>(this Task<T> task, Action<T> onReply) => pending.Add((task, () => onReply(task.Result)));

    internal static void Deliver()
    {
        var waiting = pending.Count;
        for (var i = 0; i < waiting; i++)
        {
            var (task, deliver) = pending[i];
            if (task.IsCompleted)
            {
                pending.RemoveAt(i--);
                waiting--;
                Log.Guard(deliver);
            }
        }
    }

    /// <summary>Delivers replies, and those that they ask for in turn, until none is left or one is too slow.</summary>
    internal static void Drain(TimeSpan patience)
    {
        const int longestChain = 32;
        for (var round = 0; round < longestChain && AnyPending; round++)
        {
            if (Task.WaitAny([.. pending.Select(reply => reply.Task)], patience) < 0)
            {
                return;
            }

            Deliver();
        }
    }
}
