using System.Text;

namespace Wondertrails.Shell.ScrollableMoreapps;

/// <summary>
/// The files of the more-apps cache, in the "Storage" folder of the plug-in's store. A relative name is relative to
/// that folder; the packaged "Storage" folder serves as a read-only fallback.
/// </summary>
public static class StorageManager
{
    public const string ExternalLocation = "Storage/";

    public const string ResourcesLocation = "Storage/";

    private static IFileStore Store => Runtime.Platform.Storage;

    /// <summary>
    /// Whether a name taken from a link may name a file of the cache: one plain part, which is not the feed's own.
    /// </summary>
    public static bool IsCacheName(string name, string feedFileName) =>
        FileNames.IsConfined(name) && !name.Contains('/') && name != feedFileName;

    /// <summary>Whether the file is in the cache; a name may or may not begin with the cache's folder.</summary>
    public static bool IsFileExist(string path) =>
        Store.Read(path.StartsWith(ExternalLocation, StringComparison.Ordinal) ? path : Full(path)) is not null;

    /// <summary>The cached text, else the packaged one, else the default.</summary>
    public static string? ReadNow(string file, string? defaultData)
    {
        if (Store.Read(Full(file)) is { } bytes)
        {
            try
            {
                return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            }
            catch (DecoderFallbackException)
            {
                Log.Warning($"{Full(file)} cannot be read: it is not UTF-8 text.");
                return defaultData;
            }
        }

        var packaged = ResourcesLocation + file;
        return Runtime.Platform.Content.LoadText(packaged) ?? defaultData;
    }

    /// <summary>Replaces the file's whole content; false when the name is refused or the write failed.</summary>
    public static bool Write(string file, string data) => Write(file, new UTF8Encoding(false).GetBytes(data));

    public static bool Write(string file, byte[] data) => Store.Write(Full(file), data);

    /// <summary>The file's name in the plug-in's store, or null with a note in the log when it is not cached.</summary>
    /// <remarks>The note names the folder alone, as an icon's name comes from a server.</remarks>
    public static string? GetFullPath(string file)
    {
        if (IsFileExist(file))
        {
            return Full(file);
        }

        var full = Full(file);
        Log.Info($"A file of {full[..(full.LastIndexOf('/') + 1)]} Doesn't exist");
        return null;
    }

    public static void Delete(string file) => Store.Delete(Full(file));

    /// <summary>Deletes the files that lie directly in the cache's folder; its sub-folders stay.</summary>
    public static void EraseEverything()
    {
        foreach (var name in Store.FilesIn(ExternalLocation.TrimEnd('/')))
        {
            Store.Delete(Full(name));
        }
    }

    /// <summary>Folds doubled separators, so that "MoreApps//icon.png" names the file "MoreApps/icon.png".</summary>
    private static string Full(string file) =>
        ExternalLocation + string.Join('/', file.Split('/', StringSplitOptions.RemoveEmptyEntries));
}
