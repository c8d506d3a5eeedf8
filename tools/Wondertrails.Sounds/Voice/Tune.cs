using Wondertrails.Sounds.Signal;

namespace Wondertrails.Sounds.Voice;

/// <summary>
/// The pace and melody of a manner of speaking: how fast the synthesiser speaks, and how far sox then lifts the
/// voice and widens or narrows its rise and fall.
/// </summary>
internal sealed record Tune(double SentenceSpeed, double WordSpeed, double LiftSemitones = 0, double Contour = 1)
{
    /// <summary>About two and a half words a second, with the pauses.</summary>
    private static readonly Tune Plain = new(SentenceSpeed: 0.75, WordSpeed: 0.8);

    private static readonly Tune Lively = new(SentenceSpeed: 0.85, WordSpeed: 0.85, LiftSemitones: 3, Contour: 1.8);

    private static readonly Tune Calm = new(SentenceSpeed: 0.75, WordSpeed: 0.75, LiftSemitones: -1, Contour: 0.8);


    /// <summary>How often a bend is retuned, and how far the contour is smoothed first.</summary>
    private const double BendSeconds = 0.04;

    private const int SmoothingFrames = 5;

    public static Tune Of(Manner manner) => manner switch
    {
        Manner.Lively => Lively,
        Manner.Calm => Calm,
        _ => Plain,
    };

    /// <summary>The synthesiser's rate: under 1 is slower.</summary>
    public double Speed(Line line) => line.IsSentence ? SentenceSpeed : WordSpeed;

    public float[] Apply(float[] speech, int rate, Scratch scratch)
    {
        if (LiftSemitones == 0 && Contour == 1) return speech;

        RawFile.WriteShorts(scratch.PathOf("tune-in.raw"), speech);
        string[] bends = [.. Bends(speech, rate)];
        string[] lift = LiftSemitones == 0 ? [] : ["pitch", Narrator.Number(LiftSemitones * 100)];
        string[] bend = bends.Length == 0 ? [] : ["bend", "-f", "50", .. bends];
        Narrator.Sox(scratch, "tune-in.raw", "tune-out.raw", rate, [.. bend, .. lift]);
        var tuned = RawFile.ReadShorts(scratch.PathOf("tune-out.raw"));
        return tuned.Length == speech.Length ? tuned : [.. tuned, .. new float[Math.Max(0, speech.Length - tuned.Length)]];
    }

    /// <summary>
    /// Bends of sox, each of which moves the pitch over a short span, that take every voiced moment further from the
    /// line's middle pitch by the contour's factor.
    /// </summary>
    private IEnumerable<string> Bends(float[] speech, int rate)
    {
        var pitches = PitchTrack.Follow(speech, rate);
        var voiced = pitches.Where(double.IsFinite).Order().ToArray();
        if (voiced.Length == 0) yield break;

        var middle = Cents(voiced[voiced.Length / 2]);
        var shifts = new double[pitches.Length];
        var held = 0.0;
        for (var i = 0; i < pitches.Length; i++)
        {
            if (double.IsFinite(pitches[i])) held = (Contour - 1) * (Cents(pitches[i]) - middle);
            shifts[i] = held;
        }

        double[] smooth = [.. shifts.Select((_, i) =>
            shifts[Math.Max(0, i - SmoothingFrames)..Math.Min(shifts.Length, i + SmoothingFrames + 1)].Average())];
        var framesPerBend = (int)Math.Round(BendSeconds / PitchTrack.FrameSeconds);
        var (now, wait) = (0.0, 0.0);
        for (var i = 0; i < smooth.Length; i += framesPerBend)
        {
            // sox refuses a bend of no cents, so a steady span waits before the next bend instead.
            var change = Math.Round(smooth[Math.Min(smooth.Length - 1, i + framesPerBend)] - now);
            if (change == 0)
            {
                wait += BendSeconds;
                continue;
            }

            now += change;
            yield return $"{Narrator.Number(wait)},{Narrator.Number(change)},{Narrator.Number(BendSeconds)}";
            wait = 0;
        }
    }

    private static double Cents(double hertz) => 1200 * Math.Log2(hertz / 100);
}
