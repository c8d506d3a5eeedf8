/*
 * Reads and writes single bits through a mask that rejects indices outside 0 to 7.
 */
namespace Wondertrails.Kit.Utilities;

/// <summary>The bits of a byte, and the inverse of a blend.</summary>
public static class NumberUtils
{
    public static bool GetBit(this byte b, int idx) => (b & Mask(idx)) != 0;

    /// <summary>
    /// Clears the bit, then ors in the value, which must be 0 or 1.
    /// </summary>
    public static byte SetBit(this byte b, int idx, byte value) => (byte)((b & ~Mask(idx)) | (value << idx));

    public static int CountSetBits(this byte b) => byte.PopCount(b);

    public static string ToBinaryString(this byte b) => $"{b:B8}";

    /// <summary>
    /// Unclamped: 15 between 0 and 10 gives 1.5.
    /// </summary>
    public static float UnclampedInverseLerp(float a, float b, float value) => (value - a) / (b - a);

    private static int Mask(int idx) =>
        idx is >= 0 and <= 7 ? 1 << idx : throw new ArgumentOutOfRangeException(nameof(idx));
}
