namespace Wondertrails.Engine.Platform;

/// <summary>
/// A folder of the app's own for what it downloads. Names are relative, with "/" between their parts; a name that
/// <see cref="FileNames.IsConfined"/> refuses, or whose way passes a symbolic link, reads as missing and is never
/// written or deleted.
/// </summary>
public interface IFileStore
{
    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or replaces the file, and the folders it lies in; false when that failed.</summary>
    bool Write(string name, byte[] data);

    /// <summary>The names of the files that lie directly in a folder, which is created when it is missing.</summary>
    IReadOnlyList<string> FilesIn(string folder);

    bool Delete(string name);
}
