namespace Wondertrails.Desktop.Files;

/// <summary>Keeps files in one folder and in the folders beneath it, never outside.</summary>
public sealed class FolderStore(string root) : IFileStore
{
    public byte[]? Read(string name)
    {
        try
        {
            return PathOf(name) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool Write(string name, byte[] data)
    {
        if (PathOf(name) is not { } path)
        {
            return false;
        }

        try
        {
            // A new file takes the old one's place whole, so that a reader never sees half of it.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var draft = path + ".draft";
            File.WriteAllBytes(draft, data);
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public IReadOnlyList<string> FilesIn(string folder)
    {
        if (PathOf(folder) is not { } path)
        {
            return [];
        }

        try
        {
            return [.. Directory.CreateDirectory(path).EnumerateFiles().Select(file => file.Name)
                .Where(file => !file.EndsWith(".draft", StringComparison.Ordinal))];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    public bool Delete(string name)
    {
        try
        {
            if (PathOf(name) is { } path && File.Exists(path))
            {
                File.Delete(path);
                return true;
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }

        return false;
    }

    private string? PathOf(string name) =>
        FileNames.IsConfined(name) ? Path.Combine([root, .. name.Split('/')]) : null;
}
