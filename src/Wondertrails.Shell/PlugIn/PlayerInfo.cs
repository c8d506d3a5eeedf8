using System.Globalization;

namespace Wondertrails.Shell.PlugIn;

/// <summary>Who is playing, and when and in which version the app was first, last and now launched.</summary>
public sealed record PlayerInfo
{
    public required string userID { get; init; }

    public required DateTime firstLaunchTime { get; init; }

    public required DateTime lastLaunchTime { get; init; }

    public required DateTime currentLaunchTime { get; init; }

    public required string firstLaunchVersion { get; init; }

    public required string lastLaunchVersion { get; init; }

    public required string currentLaunchVersion { get; init; }

    /// <summary>Makes the stored current launch the last one and stores this one. A fact's key is its name.</summary>
    internal static PlayerInfo RecordLaunch()
    {
        var version = typeof(PlayerInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
        var info = new PlayerInfo
        {
            userID = Preferences.GetString(nameof(userID), Guid.NewGuid().ToString()),
            firstLaunchTime = StoredTime(nameof(firstLaunchTime)),
            lastLaunchTime = StoredTime(nameof(currentLaunchTime)),
            currentLaunchTime = Clock.Calendar,
            firstLaunchVersion = Preferences.GetString(nameof(firstLaunchVersion), version),
            lastLaunchVersion = Preferences.GetString(nameof(currentLaunchVersion), version),
            currentLaunchVersion = version,
        };
        info.Store();
        return info;
    }

    // The machine's date format may have changed since the time was written.
    private static DateTime StoredTime(string key)
    {
        var text = Preferences.GetString(key);
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, out var time)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, out time)
            ? time
            : Clock.Calendar;
    }

    private static void StoreTime(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(CultureInfo.CurrentCulture));

    private void Store()
    {
        Preferences.SetString(nameof(userID), userID);
        StoreTime(nameof(firstLaunchTime), firstLaunchTime);
        StoreTime(nameof(lastLaunchTime), lastLaunchTime);
        StoreTime(nameof(currentLaunchTime), currentLaunchTime);
        Preferences.SetString(nameof(firstLaunchVersion), firstLaunchVersion);
        Preferences.SetString(nameof(lastLaunchVersion), lastLaunchVersion);
        Preferences.SetString(nameof(currentLaunchVersion), currentLaunchVersion);
        Preferences.Save();
    }
}
