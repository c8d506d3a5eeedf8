using System.Text;

namespace Wondertrails.Desktop.Files;

/// <summary>Appends to a file that, when it is full, becomes the older of two, cut to the same size.</summary>
internal static class BoundedFile
{
    public static void Append(string path, string text, int largestBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        DataFile.UnlinkIfLink(path);
        if (new FileInfo(path) is { Exists: true } file && file.Length > largestBytes)
        {
            var older = Path.ChangeExtension(path, ".old" + file.Extension);
            AtomicFile.Write(older, stream => CopyEnd(path, stream, largestBytes));
            File.Delete(path);
        }

        using var stream = DataFile.OpenToAppend(path);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Copies the last lines that fit in the size, from the start of a line.</summary>
    private static void CopyEnd(string path, Stream older, int largestBytes)
    {
        using var full = File.OpenRead(path);
        if (full.Length > largestBytes)
        {
            full.Position = full.Length - largestBytes;
            int letter;
            do
            {
                letter = full.ReadByte();
            }
            while (letter is not ('\n' or -1));
        }

        full.CopyTo(older);
    }
}
