/*
 * Reinterprets file bytes as samples and back in the machine's byte order, with no header to tell
 * rate, channels or format, so the caller must know them.
 */
using System.Runtime.InteropServices;

namespace Wondertrails.Sounds.Signal;

/// <summary>Headerless, interleaved samples: the form in which sound passes to and from outside programs.</summary>
internal static class RawFile
{
    public static float[] ReadFloats(string path) => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();

    public static float[] ReadShorts(string path) => Array.ConvertAll(
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path)).ToArray(), sample => (float)sample / short.MaxValue);

    public static void WriteShorts(string path, params float[][] channels)
    {
        // Channels must be as long as the first, as samples alternate between them.
        var samples = new short[channels.Length * channels[0].Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = channels[i % channels.Length][i / channels.Length];
            // Clamping comes first because a value past full scale would not fit a short; 1
            // becomes 32767.
            samples[i] = (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        File.WriteAllBytes(path, MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
