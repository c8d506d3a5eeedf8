using Wondertrails.Sounds.Signal;

namespace Wondertrails.Sounds.Voice;

/// <summary>Speaks lines with the festival synthesiser, slowly and with clear consonants.</summary>
internal static class Narrator
{
    private const int VoiceRate = 32000;
    private const double SentenceSpeed = 0.9;

    /// <summary>A lone word is there to be learnt, and at the usual pace is over in a third of a second.</summary>
    private const double WordSpeed = 0.8;

    /// <summary>How much of the pause after a line is kept, for the puff of its last consonant.</summary>
    private const double MarginSeconds = 0.05;

    private const double RumbleHertz = 90;
    private const double PresenceHertz = 2200;
    private const double PresenceDecibels = 3;

    /// <summary>How far a peak may stand over the line's loudness.</summary>
    private const double CrestDecibels = 14;

    public static Clip[] Speak(Line[] lines, IEnumerable<Pronunciation> lexicon)
    {
        using var scratch = new Scratch();
        File.WriteAllLines(scratch.PathOf("speak.scm"),
        [
            "(voice_cmu_us_slt_arctic_hts)",
            .. lexicon.Select(Entry),
            .. lines.Select(Commands),
        ]);
        scratch.Run("festival", "--batch", "speak.scm");
        return [.. lines.Select((_, i) => Polish(Speech(scratch.PathOf($"{i}.raw"), scratch.PathOf($"{i}.segs"))))];
    }

    private static string Entry(Pronunciation entry)
    {
        var syllables = entry.Syllables.Select(syllable => $"(({syllable.Sounds}) {(syllable.IsStressed ? 1 : 0)})");
        return $"(lex.add.entry '(\"{entry.Word}\" nil ({string.Join(' ', syllables)})))";
    }

    private static string Commands(Line line, int index) => $"""
        (set! hts_engine_params
          (cons '("-r" {(line.IsSentence ? SentenceSpeed : WordSpeed)}) cmu_us_slt_arctic_hts::hts_engine_params))
        (set! line (SynthText "{line.English}"))
        (utt.save.wave line "{index}.raw" 'raw)
        (utt.save.segs line "{index}.segs")
        """;

    /// <summary>Cuts off the first and last segments: pauses, in which the voice makes faint noises.</summary>
    private static float[] Speech(string samplesPath, string segmentsPath)
    {
        var samples = RawFile.ReadShorts(samplesPath);
        var ends = File.ReadLines(segmentsPath).Skip(1).Select(row => double.Parse(row.Split(' ')[0])).ToList();
        int SampleAt(double seconds) => Math.Clamp((int)(seconds * VoiceRate), 0, samples.Length);
        return samples[SampleAt(ends[0])..SampleAt(ends[^2] + MarginSeconds)];
    }

    private static Clip Polish(float[] speech)
    {
        var clip = new Clip(Resampler.Convert(speech, VoiceRate, Clip.Rate))
            .Map(new Biquad().HighPass(RumbleHertz, q: 0.7).Filter)
            .Map(new Biquad().HighShelf(PresenceHertz, PresenceDecibels).Filter)
            .Map(Compressor.Apply);
        return clip.Map(samples => Limiter.Apply(samples, Decibels.ToGain(Loudness.Of(clip) + CrestDecibels)));
    }
}
