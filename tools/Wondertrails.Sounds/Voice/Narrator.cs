using System.Globalization;
using Wondertrails.Sounds.Signal;

namespace Wondertrails.Sounds.Voice;

/// <summary>
/// Speaks lines with the festival synthesiser: a sentence at a time, slowly, with a pause at each full stop, and with
/// clear ends to its words. Praise and comfort are given their tunes afterwards with sox.
/// </summary>
internal static class Narrator
{
    private const int VoiceRate = 32000;

    /// <summary>How much of the pause after a sentence is kept, for the puff of its last consonant.</summary>
    private const double MarginSeconds = 0.05;

    /// <summary>A stop's burst comes after its closure, and its breath after that.</summary>
    private const double StopMarginSeconds = 0.1;

    /// <summary>The synthesiser ends a final hiss at full strength, so it is drawn out and faded.</summary>
    private const double HissStretch = 1.6;

    private const double HissFadeShare = 0.55;

    /// <summary>Any other last sound dies away over the pause kept after it.</summary>
    private const double EndFadeSeconds = 0.12;

    /// <summary>
    /// Said before a letter's name and cut off, so that the name begins as it does in speech and not out of silence:
    /// its first consonant is then told apart more often. The pause and its six sounds come first.
    /// </summary>
    private const string LetterCarrier = "The letter";

    private const int CarrierSounds = 6;

    /// <summary>
    /// A letter keeps this much of the carrier's end before its name, faded in, so that its first consonant is heard
    /// whole and a name that begins with a vowel does not begin with a click that sounds like a consonant.
    /// </summary>
    private const double LetterLeadSeconds = 0.02;

    private const double LetterFadeInSeconds = 0.04;

    /// <summary>How long a letter's vowel is held, so that the name lasts about 0.6 s.</summary>
    private const double LetterVowelSeconds = 0.36;

    /// <summary>How much of its neighbours a sound is stretched with.</summary>
    private const double StretchContextSeconds = 0.03;

    /// <summary>How long two pieces of a name built from sounds are cross-faded where they meet.</summary>
    private const double JoinSeconds = 0.005;

    /// <summary>The pace of an instruction, pauses included: slow enough for a child of three to follow.</summary>
    private const double WordsPerSecond = 2.5;

    private const double SlowestSpeed = 0.5;
    private const double FastestSpeed = 0.9;

    /// <summary>The still between two sentences, so that a child hears where one ends.</summary>
    private const double PauseSeconds = 0.5;

    private const double RumbleHertz = 90;
    private const double PresenceHertz = 2200;
    private const double PresenceDecibels = 3;

    /// <summary>
    /// The compressor lifts a fading end again, so every line is faded once more at its very end, after it.
    /// </summary>
    private const double LastFadeSeconds = 0.04;

    /// <summary>How far a peak may stand over the line's loudness.</summary>
    private const double CrestDecibels = 14;

    private static readonly HashSet<string> Hisses = ["s", "z", "sh", "zh", "f", "v", "th", "dh", "ch", "jh"];
    private static readonly HashSet<string> Stops = ["p", "t", "k", "b", "d", "g"];

    private static readonly HashSet<string> Vowels =
        ["aa", "ae", "ah", "ao", "aw", "ax", "ay", "eh", "er", "ey", "ih", "iy", "ow", "oy", "uh", "uw"];

    public static Clip[] Speak(Line[] lines, IEnumerable<Pronunciation> lexicon)
    {
        // A name built from sounds changes how the narrator says its word in every line that it speaks with it.
        HashSet<string> built = [.. lines.Where(line => line.Phones is not null).Select(line => line.Words[0])];
        if (lines.FirstOrDefault(line => line.Phones is null && line.Words.Any(built.Contains)) is { } clash)
        {
            throw new BakeException($"{clash.Name} says a word that a letter's name is built for from its sounds.");
        }

        using var scratch = new Scratch();
        string[] voice =
        [
            "(voice_cmu_us_slt_arctic_hts)",
            .. lexicon.Select(Entry),
            .. lines.Where(line => line.Phones is not null).Select(line => Entry(new Pronunciation(
                line.Words[0], [(string.Join(' ', line.Phones!.Select(phone => phone.Sound)), true)]))),
        ];

        // Instructions are timed at the usual pace first, then spoken at the speed that gives each the same pace.
        var paced = lines.Index().Where(line => line.Item.IsSentence && line.Item.Manner == Manner.Plain).ToList();
        File.WriteAllLines(scratch.PathOf("time.scm"),
        [
            .. voice,
            .. paced.SelectMany(line => line.Item.Sentences.Select((sentence, j) =>
                Commands(sentence, $"time-{line.Index}-{j}", speed: 1, wave: false))),
        ]);
        if (paced.Count > 0) scratch.Run("festival", "--batch", "time.scm");
        var speeds = lines.Select(line => Tune.Of(line.Manner).Speed(line)).ToArray();
        foreach (var (i, line) in paced)
        {
            var spoken = line.Sentences.Select((_, j) => Segments(scratch, $"time-{i}-{j}"))
                .Sum(segments => segments[^2].End - segments[0].End);
            var wanted = line.Words.Length / WordsPerSecond - PauseSeconds * (line.Sentences.Length - 1);
            speeds[i] = Math.Clamp(spoken / wanted, SlowestSpeed, FastestSpeed);
        }

        File.WriteAllLines(scratch.PathOf("speak.scm"),
        [
            .. voice,
            .. lines.SelectMany((line, i) =>
                line.Sentences.Select((sentence, j) =>
                    Commands(line.Manner == Manner.Letter ? $"{LetterCarrier} {sentence}" : sentence, $"{i}-{j}",
                        speeds[i], wave: true))),
        ]);
        scratch.Run("festival", "--batch", "speak.scm");
        return [.. lines.Select((line, i) =>
        {
            var sentences = line.Sentences.Select((_, j) => Speech(scratch, $"{i}-{j}", line));
            var speech = sentences.Aggregate((said, next) => [.. said, .. new float[Samples(PauseSeconds)], .. next]);
            return Polish(Tune.Of(line.Manner).Apply(speech, VoiceRate, scratch));
        })];
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * VoiceRate);

    private static string Entry(Pronunciation entry)
    {
        var syllables = entry.Syllables.Select(syllable => $"(({syllable.Sounds}) {(syllable.IsStressed ? 1 : 0)})");
        return $"(lex.add.entry '(\"{entry.Word}\" nil ({string.Join(' ', syllables)})))";
    }

    private static string Commands(string sentence, string name, double speed, bool wave) => $"""
        (set! hts_engine_params (cons '("-r" {Number(speed)}) cmu_us_slt_arctic_hts::hts_engine_params))
        (set! line (SynthText "{sentence}"))
        {(wave ? $"(utt.save.wave line \"{name}.raw\" 'raw)" : "")}
        (utt.save.segs line "{name}.segs")
        """;

    /// <summary>Each segment's sound and the moment at which it ends; the first and last are pauses.</summary>
    private static List<(double End, string Sound)> Segments(Scratch scratch, string name) =>
        [.. File.ReadLines(scratch.PathOf($"{name}.segs")).Skip(1)
            .Select(row => row.Split(' '))
            .Select(row => (double.Parse(row[0], CultureInfo.InvariantCulture), row[2]))];

    /// <summary>
    /// Cuts off the first and last segments, pauses in which the voice makes faint noises, and lets the last sound
    /// end gently.
    /// </summary>
    private static float[] Speech(Scratch scratch, string name, Line line)
    {
        var manner = line.Manner;
        var samples = RawFile.ReadShorts(scratch.PathOf($"{name}.raw"));
        var segments = Segments(scratch, name);
        int SampleAt(double seconds) => Math.Clamp((int)(seconds * VoiceRate), 0, samples.Length);

        if (manner == Manner.Letter)
        {
            // The carrier's sounds become part of the pause before the name.
            segments = [segments[CarrierSounds] with { Sound = "pau" }, .. segments[(CarrierSounds + 1)..]];
            (samples, segments) = line.Phones is { } phones
                ? Fit(scratch, samples, segments, phones, line.Name)
                : Lengthen(scratch, samples, segments);
        }

        var lead = manner == Manner.Letter ? LetterLeadSeconds : 0;
        var (start, lastStart, lastEnd) = (segments[0].End - lead, segments[^3].End, segments[^2].End);
        var last = segments[^2].Sound;
        float[] speech;
        if (Hisses.Contains(last))
        {
            float[] hiss = Stretch(scratch, samples[SampleAt(lastStart)..SampleAt(lastEnd)], HissStretch);
            FadeOut(hiss, HissFadeShare);
            speech = [.. samples[SampleAt(start)..SampleAt(lastStart)], .. hiss];
        }
        else
        {
            speech = samples[SampleAt(start)..SampleAt(lastEnd + (Stops.Contains(last) ? StopMarginSeconds : MarginSeconds))];
            FadeOut(speech, Math.Min(1, EndFadeSeconds * VoiceRate / speech.Length));
        }

        if (manner == Manner.Letter) FadeIn(speech, Samples(LetterFadeInSeconds));
        return speech;
    }

    /// <summary>Draws out a letter's first vowel, which the synthesiser keeps short, cross-faded into its neighbours.</summary>
    private static (float[], List<(double End, string Sound)>) Lengthen(
        Scratch scratch, float[] samples, List<(double End, string Sound)> segments)
    {
        var vowel = segments.FindIndex(segment => Vowels.Contains(segment.Sound));
        if (vowel < 1) return (samples, segments);

        int SampleAt(double seconds) => Math.Clamp((int)(seconds * VoiceRate), 0, samples.Length);
        var (start, end) = (SampleAt(segments[vowel - 1].End), SampleAt(segments[vowel].End));
        var factor = LetterVowelSeconds / ((end - start) / (double)VoiceRate);
        if (factor <= 1) return (samples, segments);

        var lengthened = new List<float>(samples[..start]);
        Join(lengthened, Drawn(scratch, samples, start, end, factor));
        Join(lengthened, samples[Math.Max(0, end - Samples(JoinSeconds))..]);
        var added = (lengthened.Count - samples.Length) / (double)VoiceRate;
        return ([.. lengthened],
            [.. segments.Select((segment, i) => i < vowel ? segment : segment with { End = segment.End + added })]);
    }

    /// <summary>
    /// Gives each sound of a name built from sounds its length, since the synthesiser chooses its own: a stop's
    /// closure is drawn out with silence, so that its burst stays whole, a longer sound is stretched and a shorter one
    /// is cut. The first and last segments are pauses.
    /// </summary>
    private static (float[], List<(double End, string Sound)>) Fit(
        Scratch scratch, float[] samples, List<(double End, string Sound)> segments, Phone[] phones, string name)
    {
        if (segments.Count != phones.Length + 2 ||
            phones.Where((phone, i) => phone.Sound != segments[i + 1].Sound).Any())
        {
            throw new BakeException($"{name}: the narrator said {string.Join(' ', segments.Select(s => s.Sound))}");
        }

        int SampleAt(double seconds) => Math.Clamp((int)(seconds * VoiceRate), 0, samples.Length);
        var overlap = Samples(JoinSeconds);
        var fitted = new List<float>(samples[..SampleAt(segments[0].End)]);
        List<(double End, string Sound)> ends = [segments[0]];
        for (var i = 1; i < segments.Count; i++)
        {
            var (start, end) = (segments[i - 1].End, segments[i].End);

            // Each piece begins with the sound before it, over which it is cross-faded: a cut or stretch would click.
            var from = Math.Max(0, SampleAt(start) - overlap);
            var wanted = i <= phones.Length ? phones[i - 1].Seconds : null;
            if (wanted is not { } seconds)
            {
                Join(fitted, samples[from..SampleAt(end)]);
            }
            else if (Stops.Contains(segments[i].Sound))
            {
                Join(fitted, new float[overlap + Math.Max(0, Samples(seconds) - (SampleAt(end) - SampleAt(start)))]);
                Join(fitted, samples[from..SampleAt(end)]);
            }
            else if (seconds < end - start)
            {
                Join(fitted, samples[from..(SampleAt(start) + Samples(seconds))]);
            }
            else
            {
                Join(fitted, Drawn(scratch, samples, SampleAt(start), SampleAt(end), seconds / (end - start)));
            }

            ends.Add((fitted.Count / (double)VoiceRate, segments[i].Sound));
        }

        // A pause said before the name lengthens the one after the carrier, and the name's lead is taken from its end.
        while (ends[1].Sound == "pau") ends.RemoveAt(0);
        return ([.. fitted], ends);
    }

    /// <summary>
    /// The sound from <paramref name="start"/> to <paramref name="end"/> drawn out by a factor, with the join's length
    /// of what comes before it. It is stretched with its neighbours, which are cut away again: a stretch fades at its
    /// own ends, and a gap left there would click when the next sound starts.
    /// </summary>
    private static float[] Drawn(Scratch scratch, float[] samples, int start, int end, double factor)
    {
        var context = Samples(StretchContextSeconds);
        var (before, after) = (Math.Max(0, start - context), Math.Min(samples.Length, end + context));
        var stretched = Stretch(scratch, samples[before..after], factor);
        var scale = stretched.Length / (double)(after - before);
        var (first, last) = ((int)Math.Round((start - before) * scale), (int)Math.Round((end - before) * scale));
        return stretched[Math.Max(0, first - Samples(JoinSeconds))..last];
    }

    /// <summary>Adds a piece whose first samples overlap the end of what is there, fading from the one into the other.</summary>
    private static void Join(List<float> fitted, float[] piece)
    {
        var overlap = Math.Min(Samples(JoinSeconds), Math.Min(fitted.Count, piece.Length));
        var at = fitted.Count - overlap;
        for (var i = 0; i < overlap; i++)
        {
            var share = (i + 0.5f) / overlap;
            fitted[at + i] = fitted[at + i] * (1 - share) + piece[i] * share;
        }

        fitted.AddRange(piece[overlap..]);
    }

    /// <summary>Draws a sound out without changing its pitch.</summary>
    private static float[] Stretch(Scratch scratch, float[] samples, double factor)
    {
        RawFile.WriteShorts(scratch.PathOf("stretch-in.raw"), samples);
        Sox(scratch, "stretch-in.raw", "stretch-out.raw", VoiceRate, "tempo", "-s", Number(1 / factor));
        return RawFile.ReadShorts(scratch.PathOf("stretch-out.raw"));
    }

    /// <summary>Runs sox from one file of 16-bit mono samples to another, without dither.</summary>
    public static void Sox(Scratch scratch, string from, string to, int rate, params string[] effects)
    {
        string[] format = ["-t", "raw", "-e", "signed", "-b", "16", "-c", "1", "-r", $"{rate}"];
        scratch.Run("sox", ["-D", "-V1", .. format, from, .. format, to, .. effects]);
    }

    public static string Number(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static void FadeIn(float[] samples, int length)
    {
        length = Math.Min(length, samples.Length);
        for (var i = 0; i < length; i++)
        {
            samples[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / length));
        }
    }

    private static void FadeOut(float[] samples, double share)
    {
        var length = (int)(samples.Length * share);
        for (var i = 0; i < length; i++)
        {
            samples[^(i + 1)] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / length));
        }
    }

    private static Clip Polish(float[] speech)
    {
        var clip = new Clip(Resampler.Convert(speech, VoiceRate, Clip.Rate))
            .Map(new Biquad().HighPass(RumbleHertz, q: 0.7).Filter)
            .Map(new Biquad().HighShelf(PresenceHertz, PresenceDecibels).Filter)
            .Map(Compressor.Apply);
        return clip.Map(samples =>
        {
            var limited = Limiter.Apply(samples, Decibels.ToGain(Loudness.Of(clip) + CrestDecibels));
            FadeOut(limited, Math.Min(1, LastFadeSeconds * Clip.Rate / limited.Length));
            return limited;
        });
    }
}
