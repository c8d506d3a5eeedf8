using Wondertrails.Sounds.Signal;

namespace Wondertrails.Sounds.Voice;

/// <summary>Speaks lines with the festival synthesiser.</summary>
internal static class Narrator
{
    private const int VoiceRate = 32000;
    private const double Speed = 0.88;
    private const double RumbleHertz = 90;

    public static Clip[] Speak(Line[] lines, IEnumerable<Pronunciation> lexicon)
    {
        using var scratch = new Scratch();
        File.WriteAllLines(scratch.PathOf("speak.scm"),
        [
            "(voice_cmu_us_slt_arctic_hts)",
            $"(set! hts_engine_params (cons '(\"-r\" {Speed}) hts_engine_params))",
            .. lexicon.Select(Entry),
            .. lines.Select((line, i) => $"(utt.save.wave (SynthText \"{line.English}\") \"{i}.raw\" 'raw)"),
        ]);
        scratch.Run("festival", "--batch", "speak.scm");
        return [.. lines.Select((_, i) => Polish(RawFile.ReadShorts(scratch.PathOf($"{i}.raw"))))];
    }

    private static string Entry(Pronunciation entry)
    {
        var syllables = entry.Syllables.Select(syllable =>
            $"(({syllable.TrimStart(Pronunciation.StressMark)}) {(syllable[0] == Pronunciation.StressMark ? 1 : 0)})");
        return $"(lex.add.entry '(\"{entry.Word}\" nil ({string.Join(' ', syllables)})))";
    }

    private static Clip Polish(float[] speech) =>
        new(new Biquad().HighPass(RumbleHertz, q: 0.7).Filter(Resampler.Convert(speech, VoiceRate, Clip.Rate)));
}
