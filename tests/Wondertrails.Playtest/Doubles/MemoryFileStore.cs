namespace Wondertrails.Playtest.Doubles;

/// <summary>A store of files in memory, which a test can fill up.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Every write fails, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public int Writes { get; private set; }

    public byte[]? Read(string name) => FileNames.IsConfined(name) ? Files.GetValueOrDefault(name) : null;

    public bool Write(string name, byte[] data)
    {
        if (IsFull || !FileNames.IsConfined(name))
        {
            return false;
        }

        Writes++;
        Files[name] = [.. data];
        return true;
    }

    public IReadOnlyList<string> FilesIn(string folder) =>
    [
        .. Files.Keys.Where(name => name.StartsWith(folder + '/', StringComparison.Ordinal)
            && name.LastIndexOf('/') == folder.Length).Select(name => name[(folder.Length + 1)..]),
    ];

    public bool Delete(string name) => Files.Remove(name);
}
