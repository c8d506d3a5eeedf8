using System.Text.Json;

namespace Wondertrails.Desktop.Files;

/// <summary>Reads <c>settings.json</c>: one object of names and plain values, written by hand.</summary>
public static class SettingsFile
{
    /// <summary>A few dozen addresses and switches, typed by hand, need far less.</summary>
    public const int LargestBytes = 64 * 1024;

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The settings as texts; none when the file is missing or malformed.</summary>
    public static Dictionary<string, string> Read(string folder, ILogSink log)
    {
        var path = Path.Combine(folder, "settings.json");
        try
        {
            return StoredFile.ReadText(path, LargestBytes) is { } json ? Parse(json) : [];
        }
        catch (Exception fault) when (fault.IsOfDisk() || fault.IsOfContents())
        {
            log.Write(LogLevel.Warning, $"{path} cannot be used, so the defaults apply: {fault.Message}");
            return [];
        }
    }

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        Dictionary<string, string> settings = [];
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            settings[setting.Name] = setting.Value.ValueKind switch
            {
                JsonValueKind.String => setting.Value.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => setting.Value.GetRawText(),
                _ => throw new JsonException($"\"{setting.Name}\" should be a text, a number, true or false."),
            };
        }

        return settings;
    }
}
