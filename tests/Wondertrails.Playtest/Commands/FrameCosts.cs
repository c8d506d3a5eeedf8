namespace Wondertrails.Playtest.Commands;

/// <summary>What each frame of a run cost, and the figures that sum it up.</summary>
internal sealed class FrameCosts
{
    private readonly List<double> steps = [];
    private readonly List<double> frames = [];
    private readonly List<long> bytesAtRest = [];

    /// <summary>Whether nobody touches the screen.</summary>
    public bool IsAtRest { get; set; }

    public void Add(TimeSpan step, long allocated, TimeSpan drawing)
    {
        steps.Add(step.TotalMilliseconds);
        frames.Add((step + drawing).TotalMilliseconds);
        if (IsAtRest)
        {
            bytesAtRest.Add(allocated);
        }
    }

    /// <summary>The longest frame is the one in which a scene is loaded or a level is built.</summary>
    public override string ToString() => bytesAtRest.Count == 0
        ? "not measured"
        : $"step {steps.Average():F3} ms, frame {Percentile(frames, 50):F1} ms, 99% {Percentile(frames, 99):F1} ms, "
            + $"load {frames.Max():F0} ms, {Percentile(bytesAtRest, 50)} bytes a step at rest";

    private static T Percentile<T>(List<T> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}
