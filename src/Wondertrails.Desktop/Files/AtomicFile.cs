namespace Wondertrails.Desktop.Files;

/// <summary>Replaces a file whole, so that a crash or a reader never meets half of it.</summary>
/// <remarks>The draft is made anew and renamed over the file, so a link in the place of either is replaced.</remarks>
internal static class AtomicFile
{
    /// <param name="backup">Where the file that is replaced goes, if it is to be kept.</param>
    public static void Write(string path, Action<Stream> write, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".draft";
        using (var file = DataFile.CreateNew(draft))
        {
            write(file);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(draft, path, backup);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }
}
