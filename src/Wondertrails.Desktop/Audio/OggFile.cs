using System.Buffers.Binary;
using NVorbis;

namespace Wondertrails.Desktop.Audio;

/// <summary>An Ogg Vorbis file, decoded as it is read. The sound baker makes them all at the mix's rate.</summary>
public sealed class OggFile(string path) : ISampleReader
{
    private const int LongestPage = 65_307;
    private const int SampleCountOffset = 6;

    private readonly VorbisReader reader = new(path);

    public int Channels => reader.Channels;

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

    public int Read(Span<float> samples) => reader.ReadSamples(samples);

    public void Rewind() => reader.SeekTo(0);

    public void Dispose() => reader.Dispose();
}
