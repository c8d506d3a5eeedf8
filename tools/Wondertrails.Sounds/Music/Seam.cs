using Wondertrails.Sounds.Signal;

namespace Wondertrails.Sounds.Music;

/// <summary>
/// Chooses where a loop's file begins. A form starts on its loudest beat and ends on a held or resting one, so a file
/// cut there starts each lap with an accent; begun a little earlier, in the last bars, it starts and ends alike, and
/// the music that is heard, lap after lap, is the same.
/// </summary>
internal static class Seam
{
    private const double CompareSeconds = 0.2;
    private const double StepSeconds = 0.01;
    private const double SmoothSeconds = 0.05;
    private const double SmoothShare = 0.1;

    public static Clip Place(Clip loop, int search)
    {
        var (compare, step) = (Clip.Samples(CompareSeconds), Clip.Samples(StepSeconds));
        var best = Enumerable.Range(0, Math.Min(search, loop.Length - 2 * compare) / step + 1)
            .Select(i => loop.Length - i * step)
            .Where(start => IsSmooth(loop, start))
            .DefaultIfEmpty(loop.Length)
            .MinBy(start => Math.Abs(
                Loudness.Ungated(Slice(loop, start, compare)) - Loudness.Ungated(Slice(loop, start - compare, compare))));
        return Slice(loop, best, loop.Length);
    }

    /// <summary>Whether the step between the samples either side of a start is small beside the steps near it.</summary>
    private static bool IsSmooth(Clip loop, int start)
    {
        var reach = Clip.Samples(SmoothSeconds);
        return loop.Channels.All(channel =>
        {
            float At(int i) => channel[((i % channel.Length) + channel.Length) % channel.Length];
            var nearby = Enumerable.Range(start - reach, 2 * reach).Max(i => Math.Abs(At(i + 1) - At(i)));
            return Math.Abs(At(start) - At(start - 1)) <= SmoothShare * nearby;
        });
    }

    /// <summary>The samples from <paramref name="start"/> on, coming round to the beginning past the end.</summary>
    private static Clip Slice(Clip loop, int start, int length) =>
        loop.Map(channel => [.. Enumerable.Range(0, length).Select(i => channel[(start + i) % channel.Length])]);
}
