/*
 * Runs a routine as a stack of enumerators, the innermost on top, and resumes it from StepAll once
 * its wait is over. Start runs it at once up to its first wait; RunToNextWait then records when,
 * and on what condition, it may go on. Stopping merely sets a flag, and StepAll drops ended
 * handles after its walk.
 */
namespace Wondertrails.Engine.Routines;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    private static readonly List<RoutineHandle> running = [];

    private readonly Component owner;
    private readonly int activation;
    private readonly Stack<IEnumerator<Wait>> frames = [];
    private bool hasEnded;
    private long waitingSince;
    private double resumeAt;
    private Func<bool>? condition;
    private bool waitsForTime;

    private RoutineHandle(Component owner, Routine routine)
    {
        this.owner = owner;
        // Remembered so that an owner switched off and on again between two steps, and thus active
        // when next looked at, still ends the routine.
        activation = owner.Activation;
        frames.Push(routine.GetEnumerator());
    }

    public bool IsRunning =>
        !hasEnded && !owner.IsDestroyed && owner.Object.IsActiveInScene && owner.Activation == activation;

    public void Stop() => hasEnded = true;

    internal static RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        running.Add(handle);
        handle.Resume();
        return handle;
    }

    /// <summary>
    /// When the earliest timed wait ends, in game time. A routine that waits for a condition or the next step goes on
    /// whenever a step runs, and sets no time.
    /// </summary>
    internal static double NextDue
    {
        get
        {
            var due = double.PositiveInfinity;
            foreach (var handle in running)
            {
                due = handle.waitsForTime && handle.IsRunning ? Math.Min(due, handle.resumeAt) : due;
            }

            return due;
        }
    }

    internal static void StopAll(Component owner) =>
        running.FindAll(handle => handle.owner == owner).ForEach(handle => handle.Stop());

    internal static void StepAll()
    {
        // Walked by index because a resumed routine may start others, which join the list; their
        // fresh waitingSince holds them back until the next step.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].waitingSince < Clock.Step && Clock.HasReached(running[i].resumeAt))
            {
                running[i].Resume();
            }
        }

        running.RemoveAll(static handle => !handle.IsRunning);
    }

    private void Resume()
    {
        try
        {
            // A condition that is not yet met leaves the wait as it was, so it is tested again
            // next step. If it throws, the routine ends, just as when its own code throws.
            if (IsRunning && (condition?.Invoke() ?? true))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception.ToString());
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && frames.TryPeek(out var frame))
        {
            if (!frame.MoveNext())
            {
                // The loop goes straight on with the outer routine, so the end of an inner one
                // costs no step.
                frames.Pop();
            }
            else if (frame.Current.Inner is { } inner)
            {
                frames.Push(inner.GetEnumerator());
            }
            else
            {
                (waitingSince, resumeAt) = (Clock.Step, Clock.Now + frame.Current.Duration);
                condition = frame.Current.Condition;
                // A wait of 0 seconds counts as a wait for the next step and gives NextDue no
                // time.
                waitsForTime = condition is null && frame.Current.Duration > 0;
                return;
            }
        }

        // Reached when the last frame has finished, or when the routine's own code stopped it or
        // deactivated its owner.
        Stop();
    }
}
