using System.Buffers.Binary;
using NVorbis;

namespace Wondertrails.Desktop.Audio;

/// <summary>An Ogg Vorbis file, decoded as it is read. The sound baker makes them all at the mix's rate.</summary>
public sealed class OggFile(string path) : ISampleReader
{
    private const int LongestPage = 65_307;
    private const int SampleCountOffset = 6;

    private readonly VorbisReader reader = new(path);

    private long samplesRead;

    public int Channels => reader.Channels;

    /// <summary>The decoder would run on into the last packet's padding, which clicks at a loop's seam.</summary>
    private long SamplesLeft => reader.TotalSamples * Channels - samplesRead;

    /// <summary>Reads the length off the last page, which is far quicker than setting up a decoder.</summary>
    public static float SecondsOf(string path)
    {
        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        var tail = new byte[Math.Min(length, LongestPage)].AsSpan();
        RandomAccess.Read(file, tail, length - tail.Length);
        var page = tail.LastIndexOf("OggS\0"u8);
        return page >= 0 && page + SampleCountOffset + sizeof(long) <= tail.Length
            ? (float)BinaryPrimitives.ReadInt64LittleEndian(tail[(page + SampleCountOffset)..]) / Mix.Rate
            : 0;
    }

    public int Read(Span<float> samples)
    {
        var wanted = (int)Math.Min(samples.Length, SamplesLeft);
        var count = wanted > 0 ? reader.ReadSamples(samples[..wanted]) : 0;
        samplesRead += count;
        return count;
    }

    public void Rewind()
    {
        reader.SeekTo(0);
        samplesRead = 0;
    }

    public void Dispose() => reader.Dispose();
}
