/*
 * Checks that AssetBundle.Read takes a sound zip with its entries and turns a false or unsafe one
 * down as a whole. Two tables map a case's name to a function that builds its bytes, and one
 * theory runs through both. Usual zip writers record true sizes and sums, so Zip writes the format
 * by hand from Entry records. Stored and Deflated make truthful entries, which a case then
 * falsifies through a with expression. AssetManagerTests borrows the refused table to serve such
 * bundles as downloads.
 */
using System.IO.Compression;
using System.Text;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class AssetBundleTests
{
    /// <summary>
    /// Two entries of this size add up to 2^63 + 2, past the largest long of 2^63 - 1, so an
    /// unchecked sum would turn negative and slip under a cap.
    /// </summary>
    private const long Zip64Huge = (1L << 62) + 1;

    /// <summary>Bundles that a server or a damaged store may hand over; each also holds one good entry.</summary>
    internal static readonly Dictionary<string, Func<byte[]>> Refused = new()
    {
        ["a stored entry larger than declared"] =
            () => Zip(Good, Stored("Shapes/big.txt", Text(40 << 20)) with { Declared = 1 }),
        ["a stored entry smaller than declared"] =
            () => Zip(Good, Stored("Shapes/short.txt", Text(4)) with { Declared = 100 }),
        ["a deflated entry larger than declared"] =
            () => Zip(Good, DeflatedZeros("Shapes/big.txt", 200 << 20) with { Declared = 1024 }),
        ["a deflated entry smaller than declared"] =
            () => Zip(Good, Deflated("Shapes/short.txt", Text(4)) with { Declared = 100 }),
        ["a deflated entry larger than the cap, declared so"] =
            () => Zip(Good, DeflatedZeros("Shapes/big.txt", 33 << 20)),
        ["zip64 sizes that overflow"] = () => Zip(
            Good,
            Deflated("Shapes/a.txt", Text(4)) with { Declared = Zip64Huge, IsZip64 = true },
            Deflated("Shapes/b.txt", Text(4)) with { Declared = Zip64Huge, IsZip64 = true }),
        ["a name that is not UTF-8"] =
            () => Zip(Good, Stored("", Text(4)) with { NameBytes = [.. "Shapes/"u8, 0xFF, .. ".txt"u8] }),
        ["a name that is not UTF-8, not flagged so"] = () => Zip(
            Good,
            Stored("", Text(4)) with { NameBytes = [.. "Shapes/"u8, 0xC3, 0x28, .. ".txt"u8], IsUtf8 = false }),
        ["an absolute name"] = () => Zip(Good, Stored("/abs.txt", Text(4))),
        ["a name that leaves through its folder"] = () => Zip(Good, Stored("Shapes/../../x.txt", Text(4))),
        ["an absolute folder"] = () => Zip(Good, Stored("/abs/", [])),
        ["a folder that leaves its folder"] = () => Zip(Good, Stored("../x/", [])),
        ["a stored entry with another check sum"] =
            () => Zip(Good, Stored("Shapes/sum.txt", Text(4)) with { Sum = 0 }),
        ["a deflated entry with another check sum"] =
            () => Zip(Good, Deflated("Shapes/sum.txt", Text(100)) with { Sum = 0x1234_5678 }),
        ["an empty entry with a check sum"] = () => Zip(Good, Stored("Shapes/empty.txt", []) with { Sum = 1 }),
        ["an SVG of endless width"] = () => Zip(Good, Stored("Shapes/wide.svg", Svg("1e39", "40"))),
        ["an SVG taller than any picture"] = () => Zip(Good, Stored("Shapes/tall.svg", Svg("40", "100000"))),
        ["a picture that shows an image from the web"] =
            () => Picture("""<image href="http://127.0.0.1:9/spy.png" width="10" height="10"/>"""),
        ["a picture that shows an image of its own, as data"] =
            () => Picture("""<image href="data:image/svg+xml;base64,PHN2Zy8+" width="10" height="10"/>"""),
        ["a picture that uses an element of a local file"] =
            () => Picture("""<use xlink:href=" file:///etc/hostname#x"/>"""),
        ["a picture that uses an element of a file beside it"] = () => Picture("""<use href="other.svg#x"/>"""),
        ["a picture whose link lies in an entity"] = () => Zip(Good, Stored("Shapes/link.svg", Encoding.UTF8.GetBytes(
            """
            <!DOCTYPE svg [<!ENTITY away "http://127.0.0.1:9/a.png">]>
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><image href="&away;"/></svg>
            """))),
        ["a picture filtered from the web"] = () => Picture("""<rect filter="url(http://127.0.0.1:9/f.svg#f)"/>"""),
        ["a picture clipped by a file, in its style"] =
            () => Picture("""<rect style="fill: red; clip-path: url( 'file:///tmp/c.svg#c')"/>"""),
        ["a picture masked by a file, in its style sheet"] =
            () => Picture("""<style><![CDATA[rect { mask: URL("/tmp/m.svg#m") }]]></style><rect/>"""),
        ["a picture nested one deeper than drawn"] = () => Picture(Nested(AssetBundle.DeepestNesting)),
        ["a picture of ten thousand nested groups"] = () => Picture(Nested(10_000)),
    };

    /// <summary>
    /// The names stand in ordinal order and not in that of the zip: "étoile" is written before
    /// "star" but listed after it, as é sorts behind the ASCII letters. The entry for the folder
    /// itself is not listed. The nested picture uses one group less than DeepestNesting because its
    /// svg root is a level too.
    /// </summary>
    private static readonly Dictionary<string, (Func<byte[]> Make, string[] Names)> Accepted = new()
    {
        ["the good bundle"] = (() => Fixture.Bytes("PlugIn/shapes.bundle"), ["Shapes/about.txt", "Shapes/star.svg"]),
        ["folders, a name beyond ASCII and a stored picture"] = (
            () => Zip(
                Stored("Shapes/", []),
                Good,
                Deflated("Shapes/étoile.txt", Text(100)),
                Stored("Shapes/star.svg", Svg("40", "40"))),
            ["Shapes/about.txt", "Shapes/star.svg", "Shapes/étoile.txt"]),
        ["a picture of its own links and styles, nested as deep as drawn"] = (
            () => Picture(
                """
                <defs><linearGradient id="g"/><clipPath id="c"><rect id="r" width="4" height="4"/></clipPath></defs>
                <style>rect { fill: url(#g) }</style>
                <use href="#r"/><use xlink:href=" #r"/>
                <rect fill="url(#g)" style="clip-path: url( '#c' )" width="9" height="9"/>
                <text>Find the url(https://example.org) in the picture, and have a story.</text>
                """ + Nested(AssetBundle.DeepestNesting - 1)),
            ["Shapes/about.txt", "Shapes/picture.svg"]),
        ["sizes in zip64 fields"] = (
            () => Zip(
                Good with { IsZip64 = true },
                Stored("Shapes/star.svg", Svg("40px", "2048")) with { IsZip64 = true }),
            ["Shapes/about.txt", "Shapes/star.svg"]),
    };

    /// <summary>
    /// A sound entry put beside the bad one, so that a reader which merely skipped bad entries
    /// would return a bundle and fail the test.
    /// </summary>
    private static Entry Good => Deflated("Shapes/about.txt", "A star for the plug-in."u8.ToArray());

    /// <summary>
    /// Passes names alone, so the bytes, some made from many megabytes, are built when their case
    /// runs.
    /// </summary>
    public static TheoryData<string> Cases => [.. Accepted.Keys, .. Refused.Keys];

    /// <summary>One entry that is not what it says refuses the whole bundle; a good one keeps every entry.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bundle_is_read_whole_or_refused_whole(string bundle)
    {
        // For a refused case TryGetValue leaves good at its default, whose Names is null.
        var read = AssetBundle.Read(Accepted.TryGetValue(bundle, out var good) ? good.Make() : Refused[bundle]());

        // One line serves both tables: null names match only when Read returned null, so a refused
        // bundle that was read after all fails here.
        Assert.Equal(good.Names, read?.GetAllAssetNames());
    }

    /// <summary>An entry as the zip describes it, which need not be the truth.</summary>
    private sealed record Entry(string Name, byte[] Packed, ushort Method, long Declared, uint Sum)
    {
        /// <summary>
        /// Takes the place of Name when set, since a string cannot carry bytes that are not valid
        /// UTF-8.
        /// </summary>
        public byte[]? NameBytes { get; init; }

        /// <summary>
        /// Sets the flag that declares the name to be UTF-8, whatever its bytes are.
        /// </summary>
        public bool IsUtf8 { get; init; } = true;

        /// <summary>
        /// Moves both sizes into the 64-bit extra field, the one place where a size such as
        /// Zip64Huge fits.
        /// </summary>
        public bool IsZip64 { get; init; }
    }

    /// <summary>
    /// Method 0 keeps the content as it is, so packed and declared length agree until a case
    /// changes Declared.
    /// </summary>
    private static Entry Stored(string name, byte[] content) =>
        new(name, content, 0, content.Length, CheckSum(writer => writer.Write(content)));

    private static Entry Deflated(string name, byte[] content)
    {
        var packed = new MemoryStream();
        // The deflater has to be closed before the bytes are taken, because closing writes its
        // last block; leaveOpen keeps the memory stream usable after that.
        using (var deflater = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflater.Write(content);
        }

        return new Entry(name, packed.ToArray(), 8, content.Length, CheckSum(writer => writer.Write(content)));
    }

    /// <summary>
    /// Streams the zeros into both the deflater and the check sum, so that 200 MiB of content is
    /// not held in memory; what is kept is the far smaller packed form.
    /// </summary>
    private static Entry DeflatedZeros(string name, int count)
    {
        var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            WriteZeros(deflater, count);
        }

        return new Entry(name, packed.ToArray(), 8, count, CheckSum(writer => WriteZeros(writer, count)));
    }

    private static void WriteZeros(Stream stream, int count)
    {
        var zeros = new byte[1 << 20];
        // Goes on in pieces of 1 MiB, and the last is cut to what is left: a count of 1.5 MiB
        // would give one whole piece and one half.
        for (var written = 0; written < count; written += zeros.Length)
        {
            stream.Write(zeros, 0, Math.Min(zeros.Length, count - written));
        }
    }

    /// <summary>The check sum of some content, as the platform's own zip writer reckons it.</summary>
    private static uint CheckSum(Action<Stream> write)
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Disposed at the end of this block before the archive is, which completes the entry;
            // the archive then writes its directory, where the sum is read from.
            using var entry = archive.CreateEntry("content", CompressionLevel.Fastest).Open();
            write(entry);
        }

        // Reading has to start from the beginning, as writing left the position at the end.
        zip.Position = 0;
        using var written = new ZipArchive(zip, ZipArchiveMode.Read);
        return written.Entries[0].Crc32;
    }

    private static byte[] Text(int count) => [.. Enumerable.Repeat((byte)'a', count)];

    /// <summary>The good entry and a picture of this content.</summary>
    private static byte[] Picture(string content) => Zip(Good, Deflated("Shapes/picture.svg", Encoding.UTF8.GetBytes(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="40" height="40">
        {content}
        </svg>
        """)));

    /// <summary>Groups inside each other, which with the picture's root lie one deeper than their count.</summary>
    private static string Nested(int groups) =>
        string.Concat(Enumerable.Repeat("<g>", groups)) + string.Concat(Enumerable.Repeat("</g>", groups));

    /// <summary>
    /// Sizes are text so that a case can give what a number could not hold: "1e39" lies beyond the
    /// largest float, about 3.4e38.
    /// </summary>
    private static byte[] Svg(string width, string height) =>
        Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"/>""");

    /// <summary>A zip of the entries as they describe themselves.</summary>
    private static byte[] Zip(params Entry[] entries)
    {
        var zip = new MemoryStream();
        // The central directory is gathered apart while the entries are written, because it must
        // follow the last of them.
        var directory = new MemoryStream();
        foreach (var entry in entries)
        {
            var name = entry.NameBytes ?? Encoding.UTF8.GetBytes(entry.Name);
            // Taken before the entry is written, so it points at the entry's local header, as the
            // directory requires.
            var offset = (uint)zip.Length;
            // Field 1 is the zip64 one. Its 16 bytes are the content size and then the packed
            // size, eight bytes each and in this order.
            byte[] extra = entry.IsZip64
                ? [.. U16(1), .. U16(16), .. U64(entry.Declared), .. U64(entry.Packed.Length)]
                : [];
            // All bits set tells a reader to look for the size in the extra field.
            var (packed, declared) = entry.IsZip64
                ? (uint.MaxValue, uint.MaxValue)
                : ((uint)entry.Packed.Length, (uint)entry.Declared);
            // These 26 bytes stand alike in the local header and in the directory, so a false size
            // or sum is told the same way in both places. In order: version needed, flags, method,
            // time and date, check sum, packed size, content size, name length, extra length.
            byte[] common =
            [
                .. U16(entry.IsZip64 ? (ushort)45 : (ushort)20), .. U16(entry.IsUtf8 ? (ushort)0x800 : (ushort)0),
                .. U16(entry.Method), .. U32(0), .. U32(entry.Sum), .. U32(packed), .. U32(declared),
                .. U16((ushort)name.Length), .. U16((ushort)extra.Length),
            ];
            zip.Write([.. U32(0x04034b50), .. common, .. name, .. extra, .. entry.Packed]);
            // Writes the directory's own fields around the shared ones: the version that made it,
            // then comment length, disk number and attributes, all zero.
            directory.Write([.. U32(0x02014b50), .. U16(20), .. common, .. U16(0), .. U16(0), .. U16(0), .. U32(0)]);
            directory.Write([.. U32(offset), .. name, .. extra]);
        }

        // Must be read before the directory is appended, or it would point at the end of the
        // directory.
        var start = (uint)zip.Length;
        directory.WriteTo(zip);
        var count = (ushort)entries.Length;
        // The end record: signature, two disk numbers as one zero, the count for this disk and in
        // total, then the directory's size and start and an empty comment. Even zip64 cases need
        // no larger record, because the file itself stays small.
        zip.Write([.. U32(0x06054b50), .. U32(0), .. U16(count), .. U16(count)]);
        zip.Write([.. U32((uint)directory.Length), .. U32(start), .. U16(0)]);
        return zip.ToArray();
    }

    /// <summary>
    /// Zip numbers have their lowest byte first, and BitConverter follows the machine, so these
    /// helpers count on a little-endian one.
    /// </summary>
    private static byte[] U16(ushort value) => BitConverter.GetBytes(value);

    private static byte[] U32(uint value) => BitConverter.GetBytes(value);

    private static byte[] U64(long value) => BitConverter.GetBytes(value);
}
