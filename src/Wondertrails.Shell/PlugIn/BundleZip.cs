using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Wondertrails.Shell.PlugIn;

/// <summary>
/// The entries of a zip held whole in memory, read without trusting what the zip says of itself: every entry is
/// unpacked within one budget of bytes and must hold exactly as many as its directory declares, with the check sum
/// that it declares, and every name must be UTF-8. A zip that breaks any of this is damaged as a whole.
/// </summary>
internal static class BundleZip
{
    private const uint EndSignature = 0x06054b50;
    private const uint End64LocatorSignature = 0x07064b50;
    private const uint End64Signature = 0x06064b50;
    private const uint EntrySignature = 0x02014b50;
    private const uint LocalSignature = 0x04034b50;
    private const int EndLength = 22;
    private const int End64LocatorLength = 20;
    private const int End64Length = 56;
    private const int EntryLength = 46;
    private const int LocalLength = 30;
    private const int LongestComment = ushort.MaxValue;
    private const ushort Zip64Field = 1;
    private const ushort Encrypted = 1;
    private const ushort Stored = 0;
    private const ushort Deflated = 8;

    /// <summary>Stands in a 16- or 32-bit field whose value is in the entry's zip64 field.</summary>
    private const uint InZip64 = uint.MaxValue;

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>
    /// The names and contents of the entries, in the directory's order; a directory's name ends in "/".
    /// </summary>
    /// <exception cref="InvalidDataException">The zip is damaged, or unpacks to more than the budget.</exception>
    /// <exception cref="ArgumentException">A name is not UTF-8.</exception>
    /// <exception cref="OverflowException">A size or a place is beyond any that the zip can hold.</exception>
    public static List<(string Name, byte[] Content)> Entries(byte[] zip, long budget)
    {
        var end = FindEnd(zip);
        long count = U16(zip, end + 10);
        long directoryLength = U32(zip, end + 12);
        long at = U32(zip, end + 16);
        if (count == ushort.MaxValue || directoryLength == InZip64 || at == InZip64)
        {
            var locator = end - End64LocatorLength;
            Expect(zip, locator, End64LocatorSignature);
            var end64 = U64(zip, locator + 8);
            Expect(zip, end64, End64Signature);
            (count, directoryLength, at) = (U64(zip, end64 + 32), U64(zip, end64 + 40), U64(zip, end64 + 48));
        }

        var directoryEnd = checked(at + directoryLength);
        var entries = new List<(string, byte[])>();
        for (long index = 0; index < count; index++)
        {
            Expect(zip, at, EntrySignature);
            var (flags, method, sum) = (U16(zip, at + 8), U16(zip, at + 10), U32(zip, at + 16));
            long compressed = U32(zip, at + 20);
            long length = U32(zip, at + 24);
            var (nameLength, extraLength, commentLength) = (U16(zip, at + 28), U16(zip, at + 30), U16(zip, at + 32));
            long local = U32(zip, at + 42);
            var name = StrictUtf8.GetString(Span(zip, at + EntryLength, nameLength));
            var extra = Span(zip, at + EntryLength + nameLength, extraLength);
            (length, compressed, local) = WithZip64(extra, length, compressed, local);
            at += EntryLength + nameLength + extraLength + commentLength;
            if (at > directoryEnd || (flags & Encrypted) != 0 || length > budget)
            {
                throw new InvalidDataException("An entry lies beyond its directory, is locked or is too large.");
            }

            Expect(zip, local, LocalSignature);
            var start = checked(local + LocalLength + U16(zip, local + 26) + U16(zip, local + 28));
            var content = Unpack(zip, start, compressed, length, method);
            if (Crc32.Of(content) != sum)
            {
                throw new InvalidDataException("An entry holds other than its check sum declares.");
            }

            entries.Add((name, content));
            budget -= length;
        }

        return entries;
    }

    /// <summary>Exactly <paramref name="length"/> bytes, or a fault as soon as the entry holds fewer or more.</summary>
    private static byte[] Unpack(byte[] zip, long start, long compressed, long length, ushort method)
    {
        var packed = Span(zip, start, compressed);
        if (method == Stored)
        {
            return compressed == length
                ? packed.ToArray()
                : throw new InvalidDataException("A stored entry's size is not its declared one.");
        }

        if (method != Deflated)
        {
            throw new InvalidDataException("An entry is packed in a way that is not read.");
        }

        using var inflater = new DeflateStream(
            new MemoryStream(zip, (int)start, (int)compressed, writable: false), CompressionMode.Decompress);
        var content = new byte[length];
        inflater.ReadExactly(content);
        return inflater.ReadByte() < 0
            ? content
            : throw new InvalidDataException("An entry holds more than it declares.");
    }

    /// <summary>The sizes and the place that an entry keeps in its zip64 field, in their written order.</summary>
    private static (long Length, long Compressed, long Local) WithZip64(
        ReadOnlySpan<byte> extra, long length, long compressed, long local)
    {
        while (extra.Length >= 4)
        {
            var id = BinaryPrimitives.ReadUInt16LittleEndian(extra);
            var size = BinaryPrimitives.ReadUInt16LittleEndian(extra[2..]);
            if (size > extra.Length - 4)
            {
                throw new InvalidDataException("An entry's extra field is cut off.");
            }

            if (id == Zip64Field)
            {
                var field = extra.Slice(4, size);
                long[] values = [length, compressed, local];
                for (var index = 0; index < values.Length; index++)
                {
                    if (values[index] == InZip64)
                    {
                        values[index] = field.Length >= 8
                            ? checked((long)BinaryPrimitives.ReadUInt64LittleEndian(field))
                            : throw new InvalidDataException("An entry's zip64 field is cut off.");
                        field = field[8..];
                    }
                }

                return (values[0], values[1], values[2]);
            }

            extra = extra[(4 + size)..];
        }

        return (length, compressed, local);
    }

    private static long FindEnd(byte[] zip)
    {
        for (long at = zip.Length - EndLength; at >= Math.Max(0, zip.Length - EndLength - LongestComment); at--)
        {
            if (U32(zip, at) == EndSignature)
            {
                return at;
            }
        }

        throw new InvalidDataException("There is no zip directory.");
    }

    private static void Expect(byte[] zip, long at, uint signature)
    {
        if (U32(zip, at) != signature)
        {
            throw new InvalidDataException("A zip record is not where its directory puts it.");
        }
    }

    private static ReadOnlySpan<byte> Span(byte[] zip, long at, long length) =>
        at >= 0 && length >= 0 && length <= zip.Length - at
            ? zip.AsSpan((int)at, (int)length)
            : throw new InvalidDataException("A zip record lies beyond the zip's end.");

    private static ushort U16(byte[] zip, long at) => BinaryPrimitives.ReadUInt16LittleEndian(Span(zip, at, 2));

    private static uint U32(byte[] zip, long at) => BinaryPrimitives.ReadUInt32LittleEndian(Span(zip, at, 4));

    private static long U64(byte[] zip, long at) =>
        checked((long)BinaryPrimitives.ReadUInt64LittleEndian(Span(zip, at, 8)));
}

/// <summary>The check sum of a zip's entries (the reflected polynomial 0xEDB88320).</summary>
internal static class Crc32
{
    private static readonly uint[] Table = MakeTable();

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var b in bytes)
        {
            sum = Table[(sum ^ b) & 0xFF] ^ (sum >> 8);
        }

        return ~sum;
    }

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (uint index = 0; index < table.Length; index++)
        {
            var entry = index;
            for (var bit = 0; bit < 8; bit++)
            {
                entry = (entry & 1) != 0 ? 0xEDB88320 ^ (entry >> 1) : entry >> 1;
            }

            table[index] = entry;
        }

        return table;
    }
}
