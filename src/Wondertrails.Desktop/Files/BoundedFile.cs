using System.Text;

namespace Wondertrails.Desktop.Files;

/// <summary>Appends to a file that, when it is full, becomes the older of two, cut to the same size.</summary>
internal static class BoundedFile
{
    /// <returns>Where what stood in the file's place was put, when that was no plain file; else null.</returns>
    public static string? Append(string path, string text, int largestBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        DataFile.UnlinkIfLink(path);
        var aside = SetAsideUnlessPlain(path);
        if (new FileInfo(path) is { Exists: true } file && file.Length > largestBytes)
        {
            var older = Path.ChangeExtension(path, ".old" + file.Extension);
            AtomicFile.Write(older, stream => CopyEnd(path, stream, largestBytes));
            File.Delete(path);
        }

        using var appended = DataFile.OpenToAppend(path);
        appended.Write(Encoding.UTF8.GetBytes(text));
        return aside;
    }

    /// <summary>Moves a pipe or a device out of the way, which would hold up the writer or swallow the lines.</summary>
    private static string? SetAsideUnlessPlain(string path)
    {
        try
        {
            StoredFile.Open(path)?.Dispose();
            return null;
        }
        catch (DamagedFileException)
        {
            var aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            return aside;
        }
    }

    /// <summary>Copies the last lines that fit in the size, from the start of a line.</summary>
    private static void CopyEnd(string path, Stream older, int largestBytes)
    {
        using var full = StoredFile.Open(path);
        if (full is null)
        {
            return;
        }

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

        // A file that grows meanwhile is still copied only up to the size.
        var buffer = new byte[64 * 1024];
        var left = largestBytes;
        int count;
        while (left > 0 && (count = full.Read(buffer, 0, Math.Min(buffer.Length, left))) > 0)
        {
            older.Write(buffer, 0, count);
            left -= count;
        }
    }
}
