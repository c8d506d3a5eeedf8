using NVorbis;

namespace Wondertrails.Sounds.Signal;

/// <summary>Writes Ogg Vorbis, and reads it back with the decoder that the app uses.</summary>
internal static class OggFile
{
    /// <summary>The encoder draws a stream's serial number by chance unless it is given one.</summary>
    private const string FixedSerial = "1";

    public static void Write(string path, Clip clip, int quality)
    {
        using var scratch = new Scratch();
        RawFile.WriteShorts(scratch.PathOf("clip.raw"), clip.Channels);
        scratch.Run(
            "oggenc", "--quiet", "--raw", $"--raw-chan={clip.Channels.Length}", $"--raw-rate={Clip.Rate}",
            $"--quality={quality}", $"--serial={FixedSerial}", "--output=clip.ogg", "clip.raw");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Copy(scratch.PathOf("clip.ogg"), path, overwrite: true);
    }

    public static Clip Read(string path)
    {
        if (!File.Exists(path)) throw new BakeException($"{path} has not been baked.");

        using var reader = new VorbisReader(path) { ClipSamples = false };
        var samples = new List<float>();
        var buffer = new float[Clip.Rate * reader.Channels];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            samples.AddRange(buffer.AsSpan(0, count));
        }

        return Clip.FromInterleaved([.. samples], reader.Channels);
    }
}
