namespace Wondertrails.Desktop.Files;

/// <summary>Appends to a file that, when it is full, becomes the older of two.</summary>
internal static class BoundedFile
{
    public static void Append(string path, string text, int largestBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true } file && file.Length > largestBytes)
        {
            File.Move(path, Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
        }

        File.AppendAllText(path, text);
    }
}
