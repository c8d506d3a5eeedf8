using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>The pace, pauses, tune and breaks of one spoken line.</summary>
internal sealed record Speech(
    Line Line, double WordsPerSecond, double? ShortestPause, double Pitch, double Range, Break[] Breaks)
{
    /// <summary>Faster than this, a child of three loses the thread.</summary>
    private const double FastestPace = 3;

    /// <summary>Slower than this, the line drags.</summary>
    private const double SlowestPace = 1.8;

    /// <summary>A pause at a full stop is at least this long, well over the closure of a consonant.</summary>
    public const double ShortestFullStop = 0.3;

    /// <summary>Quieter than this under the loudest moment, the voice is still.</summary>
    private const double StillDecibels = -45;

    private const double StillWindowSeconds = 0.01;

    /// <summary>
    /// A break inside a word: at least <see cref="ShortestBreakSeconds"/> quieter than <see cref="BreakDecibels"/>
    /// under the loudest moment, shorter than a pause, after which the voice comes back within
    /// <see cref="OnsetSeconds"/> to <see cref="OnsetDecibels"/> under its loudest. A stop's closure is as quiet, but
    /// its burst comes at least 18 dB under the loudest; digital silence cut into a word comes back at -4 to -10 dB,
    /// a click.
    /// </summary>
    private const double BreakDecibels = -50;

    private const double ShortestBreakSeconds = 0.003;
    private const double OnsetSeconds = 0.005;
    private const double OnsetDecibels = -15;
    private const double BreakWindowSeconds = 0.001;

    /// <summary>The share of voiced frames under and over which the range is taken, so that a slip is not counted.</summary>
    private const double RangeShare = 0.1;

    public int FullStops => Line.Sentences.Length - 1;

    public static Speech Of(Line line, Clip clip)
    {
        var samples = clip.Channels[0];
        var pitches = PitchTrack.Voiced(samples, Clip.Rate).Select(Semitones).Order().ToArray();
        var (low, high) = pitches.Length == 0
            ? (0, 0)
            : (pitches[(int)(RangeShare * pitches.Length)], pitches[(int)((1 - RangeShare) * (pitches.Length - 1))]);
        return new Speech(
            line,
            line.Words.Length / clip.Seconds,
            PauseAtFullStops(line.Sentences.Length - 1, samples),
            pitches.Length == 0 ? 0 : Hertz(pitches[pitches.Length / 2]),
            high - low,
            BreaksIn(samples));
    }

    public IEnumerable<string> Faults()
    {
        foreach (var gap in Breaks)
        {
            yield return $"breaks at {gap.At:F3} s: {gap.Seconds * 1000:F0} ms at {gap.Floor:F0} dB, " +
                $"then {gap.Onset:F0} dB within {OnsetSeconds * 1000:F0} ms";
        }

        if (!Line.IsSentence) yield break;

        if (WordsPerSecond > FastestPace) yield return $"runs at {WordsPerSecond:F1} words a second";
        if (WordsPerSecond < SlowestPace) yield return $"drags at {WordsPerSecond:F1} words a second";
        if (ShortestPause < ShortestFullStop) yield return $"pauses only {ShortestPause:F2} s at a full stop";
    }

    public static double Semitones(double hertz) => 12 * Math.Log2(hertz / 100);

    public static double Hertz(double semitones) => 100 * Math.Pow(2, semitones / 12);

    /// <summary>The shortest of the longest stills inside the line, one for each full stop; null with none.</summary>
    private static double? PauseAtFullStops(int fullStops, float[] samples)
    {
        if (fullStops == 0) return null;

        var window = Clip.Samples(StillWindowSeconds);
        var levels = Levels.Along(samples, window, window);
        var still = levels.Max() + StillDecibels;
        var runs = new List<int>();
        var run = 0;
        foreach (var level in levels)
        {
            if (level < still) run++;
            else if (run > 0) (runs, run) = ([.. runs, run], 0);
        }

        var longest = runs.OrderDescending().Take(fullStops).ToList();
        return longest.Count < fullStops ? 0 : longest[^1] * StillWindowSeconds;
    }

    /// <summary>The near-silent gaps inside the line that end in a sudden onset; levels in decibels under the loudest.</summary>
    private static Break[] BreaksIn(float[] samples)
    {
        var window = Clip.Samples(BreakWindowSeconds);
        var levels = Levels.Along(samples, window, window);
        if (levels.Length == 0) return [];

        var loudest = levels.Max();
        var (shortest, longest, onset) = ((int)Math.Round(ShortestBreakSeconds / BreakWindowSeconds),
            (int)(ShortestFullStop / BreakWindowSeconds), (int)Math.Round(OnsetSeconds / BreakWindowSeconds));
        var breaks = new List<Break>();
        var first = Array.FindIndex(levels, level => level >= loudest + BreakDecibels);
        for (int i = first, run = 0; i < levels.Length; i++)
        {
            if (levels[i] < loudest + BreakDecibels)
            {
                run++;
                continue;
            }

            var rise = levels[i..Math.Min(levels.Length, i + onset)].Max() - loudest;
            if (run >= shortest && run < longest && rise >= OnsetDecibels)
            {
                var floor = levels[(i - run)..i].Min() - loudest;
                breaks.Add(new Break((i - run) * BreakWindowSeconds, run * BreakWindowSeconds, floor, rise));
            }

            run = 0;
        }

        return [.. breaks];
    }
}

/// <summary>A gap inside a spoken line: where it starts, how long it lasts, its level and the level it jumps to.</summary>
internal sealed record Break(double At, double Seconds, double Floor, double Onset);
