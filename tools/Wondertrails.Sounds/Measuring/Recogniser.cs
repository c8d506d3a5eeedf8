using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>Listens to baked lines with pocketsphinx and returns the words that it heard in each.</summary>
internal sealed class Recogniser(Vocabulary vocabulary)
{
    public const string Model = "/usr/share/pocketsphinx/model/en-us";
    private const int ModelRate = 16000;
    private const int LinesPerBatch = 30;

    /// <summary>The recogniser expects a pause around an utterance, and a room rather than perfect silence.</summary>
    public const double PauseSeconds = 0.25;
    private const float RoomNoise = 0.0005f;

    /// <summary>Any English may have been said.</summary>
    public string[][] TakeDictation(Line[] lines) => Listen(lines, _ => ["-lm", $"{Model}/en-us.lm.bin"]);

    /// <summary>
    /// One of the choices was said, with a pause of so many seconds around it and, if it is given, music beneath it.
    /// For lone words, which dictation bends into likelier phrases.
    /// </summary>
    public string[][] Choose(Line[] lines, IEnumerable<Line> choices, double pause = PauseSeconds, Clip? music = null)
    {
        var alternatives = string.Join(" | ", choices.Select(line => string.Join(' ', line.Words)).Distinct());
        return Listen(lines, scratch =>
        {
            File.WriteAllText(scratch.PathOf("lines.gram"), $"#JSGF V1.0; grammar g; public <line> = {alternatives};");
            return ["-jsgf", "lines.gram", "-bestpath", "no"];
        }, pause, music);
    }

    private string[][] Listen(
        Line[] lines, Func<Scratch, string[]> language, double pause = PauseSeconds, Clip? music = null)
    {
        var bed = music is null ? null : Resampler.Convert(music.ToMono().Channels[0], Clip.Rate, ModelRate);
        return [.. lines.Chunk(LinesPerBatch).AsParallel().AsOrdered()
            .SelectMany(batch => Transcribe(batch, language, line => InRoom(line, pause, bed)))];
    }

    private string[][] Transcribe(Line[] lines, Func<Scratch, string[]> language, Func<Line, float[]> heard)
    {
        using var scratch = new Scratch();
        foreach (var (index, line) in lines.Index()) RawFile.WriteShorts(scratch.PathOf($"{index}.raw"), heard(line));
        File.WriteAllLines(scratch.PathOf("clips.txt"), lines.Select((_, index) => $"{index}"));
        File.WriteAllLines(scratch.PathOf("words.dict"), vocabulary.Rows);
        scratch.Run("pocketsphinx_batch",
        [
            "-hmm", $"{Model}/en-us", "-dict", "words.dict", .. language(scratch),
            "-remove_silence", "no",
            "-adcin", "yes", "-cepdir", ".", "-cepext", ".raw", "-ctl", "clips.txt", "-hyp", "heard.txt",
        ]);

        // Each row ends with the clip's name and score in brackets.
        return [.. File.ReadLines(scratch.PathOf("heard.txt")).Select(row => Line.Split(row[..row.LastIndexOf('(')]))];
    }

    /// <summary>A line as it reaches the recogniser: in a quiet room, or over music that is already at its level.</summary>
    private static float[] InRoom(Line line, double pauseSeconds, float[]? bed)
    {
        var chance = new Random(Seed: 1);
        var pause = new float[(int)Math.Round(pauseSeconds * ModelRate)];
        float[] samples =
            [.. pause, .. Resampler.Convert(OggFile.Read(line.OggPath).Channels[0], Clip.Rate, ModelRate), .. pause];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += RoomNoise * (chance.NextSingle() - 0.5f) + (bed is null ? 0 : bed[i % bed.Length]);
        }

        return samples;
    }
}
