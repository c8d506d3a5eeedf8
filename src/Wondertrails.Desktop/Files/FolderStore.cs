using Wondertrails.Desktop.Network;

namespace Wondertrails.Desktop.Files;

/// <summary>Keeps files in one folder and in the folders beneath it, never outside.</summary>
/// <remarks>
/// A symbolic link inside the store, in the place of a folder or of a file to be read, may lead anywhere, so the
/// store leaves it alone: what lies behind it is neither read, written nor deleted, and the log says so once. So it
/// does with a file to be read that is no plain file, or larger than anything that a server may send. A link in the
/// place of a file that is written is replaced, as everywhere in the data folder.
/// </remarks>
public sealed class FolderStore(string root, ILogSink log) : IFileStore
{
    /// <summary>Everything in the store came in one reply of a server, or was made from one.</summary>
    public const int LargestFileBytes = HttpWebClient.LargestReplyBytes;

    private readonly HashSet<string> toldOf = [];

    public byte[]? Read(string name)
    {
        if (PathOf(name) is not { } path || !IsPlain(path))
        {
            return null;
        }

        try
        {
            return StoredFile.Read(path, LargestFileBytes);
        }
        catch (DamagedFileException fault)
        {
            TellOnce(path, $"cannot be used, so the app leaves it alone: {fault.Message}");
            return null;
        }
        catch (Exception fault) when (fault.IsOfDisk())
        {
            return null;
        }
    }

    public bool Write(string name, byte[] data)
    {
        try
        {
            if (PathOf(name) is not { } path)
            {
                return false;
            }

            AtomicFile.Write(path, file => file.Write(data));
            return true;
        }
        catch (Exception fault) when (fault.IsOfDisk())
        {
            return false;
        }
    }

    public IReadOnlyList<string> FilesIn(string folder)
    {
        try
        {
            return PathOf(folder) is { } path && IsPlain(path)
                ? [.. Directory.CreateDirectory(path).EnumerateFiles().Select(file => file.Name)
                    .Where(file => !file.EndsWith(".draft", StringComparison.Ordinal))]
                : [];
        }
        catch (Exception fault) when (fault.IsOfDisk())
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
                // Deleting a link deletes the link alone.
                File.Delete(path);
                return true;
            }
        }
        catch (Exception fault) when (fault.IsOfDisk())
        {
        }

        return false;
    }

    /// <summary>Where a name lies, when it is confined and no folder on its way is a link; else null.</summary>
    private string? PathOf(string name)
    {
        if (!FileNames.IsConfined(name))
        {
            return null;
        }

        var path = root;
        foreach (var part in name.Split('/'))
        {
            if (!IsPlain(path))
            {
                return null;
            }

            path = Path.Combine(path, part);
        }

        return path;
    }

    /// <summary>Whether the place holds no link, and so leads nowhere outside the store.</summary>
    private bool IsPlain(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
        {
            return true;
        }

        TellOnce(path, "is a link, so the app leaves it and what it leads to alone.");
        return false;
    }

    private void TellOnce(string path, string what)
    {
        var name = Path.GetRelativePath(Path.GetDirectoryName(root)!, path).Replace('\\', '/');
        lock (toldOf)
        {
            if (toldOf.Add(name))
            {
                log.Write(LogLevel.Warning, $"{name} {what}");
            }
        }
    }
}
