using System.Text.RegularExpressions;
using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>Takes dictation of baked lines with pocketsphinx, which is not told what to expect.</summary>
internal static partial class Recogniser
{
    public const string Model = "/usr/share/pocketsphinx/model/en-us";
    private const int ModelRate = 16000;
    private const int LinesPerBatch = 60;

    /// <summary>The recogniser expects a pause around an utterance, and a room rather than perfect silence.</summary>
    private const int PauseSamples = ModelRate / 4;
    private const float RoomNoise = 0.0005f;

    public static (Line Line, string Heard)[] Listen(IEnumerable<Line> lines) =>
        [.. lines.Chunk(LinesPerBatch).AsParallel().AsOrdered().SelectMany(batch => batch.Zip(Transcribe(batch)))];

    private static string[] Transcribe(Line[] lines)
    {
        using var scratch = new Scratch();
        foreach (var (index, line) in lines.Index()) RawFile.WriteShorts(scratch.PathOf($"{index}.raw"), InRoom(line));
        File.WriteAllLines(scratch.PathOf("clips.txt"), lines.Select((_, index) => $"{index}"));
        scratch.Run(
            "pocketsphinx_batch", "-hmm", $"{Model}/en-us", "-lm", $"{Model}/en-us.lm.bin",
            "-dict", $"{Model}/cmudict-en-us.dict", "-adcin", "yes", "-cepdir", ".", "-cepext", ".raw",
            "-remove_silence", "no", "-ctl", "clips.txt", "-hyp", "heard.txt");
        return [.. File.ReadLines(scratch.PathOf("heard.txt")).Select(row => ClipAndScore().Replace(row, ""))];
    }

    private static float[] InRoom(Line line)
    {
        var chance = new Random(Seed: 1);
        var pause = new float[PauseSamples];
        float[] samples =
            [.. pause, .. Resampler.Convert(OggFile.Read(line.OggPath).Channels[0], Clip.Rate, ModelRate), .. pause];
        return Array.ConvertAll(samples, sample => sample + RoomNoise * (chance.NextSingle() - 0.5f));
    }

    [GeneratedRegex(@" ?\(.*\)$")]
    private static partial Regex ClipAndScore();
}
