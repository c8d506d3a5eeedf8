using System.Text.Json;

namespace Wondertrails.Shell.ScrollableMoreapps;

/// <summary>The more-apps feed: the maker's other apps, in the order in which they show.</summary>
public sealed record MoreAppData(IReadOnlyList<MoreAppData.MoreApp> moreApps)
{
    /// <summary>
    /// Reads a feed. Other keys are ignored, a missing or mistyped text is empty and a missing id 0. An element whose
    /// icon would be cached under a refused name is left out.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON object with a "moreApps" array.</exception>
    public static MoreAppData Parse(string json, string feedFileName)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object
            || !document.RootElement.TryGetProperty("moreApps", out var apps) || apps.ValueKind != JsonValueKind.Array)
        {
            throw new JsonException("The feed has no \"moreApps\" array.");
        }

        List<MoreApp> read = [];
        foreach (var app in apps.EnumerateArray().Where(app => app.ValueKind == JsonValueKind.Object))
        {
            var entry = new MoreApp(
                Text(app, "imageLink"), Text(app, "storeLink"), Text(app, "campaignParameter"), Text(app, "appName"),
                Text(app, "AppID"),
                app.TryGetProperty("appleAppId", out var id) && id.TryGetInt32(out var number) ? number : 0);
            if (StorageManager.IsCacheName(MoreappsHandler.GetFileName(entry.imageLink), feedFileName))
            {
                read.Add(entry);
            }
            else
            {
                Log.Warning("An app of the more-apps feed is left out: its icon's name would leave the cache.");
            }
        }

        return new MoreAppData(read);
    }

    private static string Text(JsonElement app, string key) =>
        app.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    /// <summary>One app of the feed, as it is published.</summary>
    public sealed record MoreApp(
        string imageLink, string storeLink, string campaignParameter, string appName, string AppID, int appleAppId);
}
