/*
 * Turns calls from the app into named events with text parameters and passes them to the
 * platform's analytics. The Fire methods go through LogEvent, which sends at once when
 * RemoteConfigManager reports the service ready and queues the event otherwise.
 * RemoteConfigManager calls FlushPendingEvents after it has raised that flag, and the queue is
 * then sent oldest first. The counts of opens and of days, and the journey states already
 * reported, are kept in Preferences, so they carry over from run to run.
 */
using System.Globalization;

namespace Wondertrails.Shell.Analytics;

/// <summary>Sends the app's analytics events, holding them in order until the service is ready.</summary>
public static class AnalyticsEventLogger
{
    private const string OpenCountKey = "fb_app_open_count";
    private const string LastOpenDateKey = "fb_app_open_last_date";
    private const string OpenDaysKey = "fb_app_open_days_count";
    private const string JourneyPrefix = "uj_state_fired_";
    private const string MoreAppsEvent = "moreapps";

    /// <summary>
    /// Held in memory only. An event's parameters are worked out before it is queued, so its
    /// counters show the values at the time of the call, not of the sending.
    /// </summary>
    private static readonly Queue<AnalyticsEvent> pending = [];

    /// <summary>A disk that refuses one event refuses them all, and the log needs to say so only once.</summary>
    private static bool isFailing;

    /// <summary>
    /// The pattern is also false while Instance is null, so events fired before RemoteConfigManager
    /// is created are queued too.
    /// </summary>
    private static bool IsReady => RemoteConfigManager.Instance is { IsServiceReady: true };

    /// <summary>
    /// The invariant culture keeps the stored text independent of the device's language and
    /// calendar. A changed format would make the same day look like a new one.
    /// </summary>
    private static string Today => Clock.Calendar.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static (string, string)[] OpenCounters =>
        [("app_open_day", GetAppOpenDay()), ("app_open_count", GetAppOpenCount())];

    public static void Fire_AppOpen()
    {
        Preferences.SetInt(OpenCountKey, Preferences.GetInt(OpenCountKey) + 1);
        // Opens are counted on each call, days only when the date differs from the stored one. Two
        // opens on Monday and one on Tuesday give an open count of 3 and a day count of 2.
        if (Preferences.GetString(LastOpenDateKey) != Today)
        {
            CountToday();
        }

        Preferences.Save();
        LogEvent("app_open", OpenCounters);
    }

    /// <summary>Reports that one of the <see cref="UserJourneyStates"/> was reached, once an installation.</summary>
    public static void Fire_UserJourney(string stateReached)
    {
        var key = JourneyPrefix + stateReached;
        // A blank state is dropped, as is one whose stored flag is already 1.
        if (string.IsNullOrWhiteSpace(stateReached) || Preferences.GetInt(key) == 1)
        {
            return;
        }

        // A state can be reached before any day has been counted. The first day is then entered
        // here, and the open count becomes 1 unless a value is already stored.
        if (!Preferences.Has(OpenDaysKey))
        {
            CountToday();
            Preferences.SetInt(OpenCountKey, Preferences.GetInt(OpenCountKey, 1));
        }

        LogEvent("user_journey", [("state_reached", stateReached), .. OpenCounters]);
        // The flag is set whether the event was sent or queued, so a second call in the same run
        // cannot queue it again.
        Preferences.SetInt(key, 1);
        Preferences.Save();
    }

    public static void Fire_GameOpen(string? gameName) => LogEvent("game_open", ("game_name", gameName ?? ""));

    public static void Fire_GameData(string? gameName, float playTimeSeconds) => LogEvent(
        "game_data", ("game_name", gameName ?? ""), ("play_time", MapSecondsToPlayTimeBucket(playTimeSeconds)));

    public static void Fire_SettingButtonClicked() => LogEvent("setting_button_clicked");

    public static void Fire_RateUsClicked() => LogEvent("rate_us_clicked");

    public static void Fire_CustomAd(string gameName, string userResponse, string source) =>
        LogEvent("custom_ads", ("game_name", gameName), ("user_response", userResponse), ("source", source));

    public static void Fire_MoreApps(string? gameName, string? screen) =>
        LogEvent(MoreAppsEvent, ("game_name", gameName ?? ""), ("screen", screen ?? ""));

    internal static void FlushPendingEvents()
    {
        // Each event leaves the queue before it is sent, so one that fails is dropped and does not
        // hold up those behind it.
        while (pending.TryDequeue(out var analyticsEvent))
        {
            Send(analyticsEvent);
        }
    }

    /// <summary>
    /// Upper bounds are inclusive and the first match wins: 15 gives "0 - 15 sec", 15.5 gives "15 -
    /// 30 sec" and 300 gives "1 - 5 min". A negative time falls into the first bucket.
    /// </summary>
    private static string MapSecondsToPlayTimeBucket(float seconds) => seconds switch
    {
        <= 15 => "0 - 15 sec",
        <= 30 => "15 - 30 sec",
        <= 60 => "30 - 60 sec",
        <= 300 => "1 - 5 min",
        <= 600 => "5 - 10 min",
        <= 900 => "10 - 15 min",
        <= 1200 => "15 - 20 min",
        <= 1800 => "20 - 30 min",
        <= 2700 => "30 - 45 min",
        <= 3600 => "45 - 60 min",
        _ => "1 hour and above",
    };

    /// <summary>
    /// The count and the date must change together, or the same day would be counted twice. Saving
    /// is left to the caller.
    /// </summary>
    private static void CountToday()
    {
        Preferences.SetInt(OpenDaysKey, Preferences.GetInt(OpenDaysKey) + 1);
        Preferences.SetString(LastOpenDateKey, Today);
    }

    private static string GetAppOpenDay() => Counter(OpenDaysKey);

    private static string GetAppOpenCount() => Counter(OpenCountKey);

    /// <summary>
    /// A missing counter reads as 0 and is reported as 1, so an event never carries a count below
    /// one.
    /// </summary>
    private static string Counter(string key) =>
        Math.Max(1, Preferences.GetInt(key)).ToString(CultureInfo.InvariantCulture);

    private static void LogEvent(string eventName, params (string Name, string Value)[] parameters)
    {
        var analyticsEvent = new AnalyticsEvent(eventName, parameters);
        if (IsReady)
        {
            Send(analyticsEvent);
        }
        else
        {
            pending.Enqueue(analyticsEvent);
            Log.Warning($"[AnalyticsEventLogger] Queued '{eventName}': analytics not ready yet.");
        }
    }

    private static void Send(AnalyticsEvent analyticsEvent)
    {
        try
        {
            Runtime.Platform.Analytics.Send(analyticsEvent);
            // A success clears the flag, so the next run of failures gets one warning of its own.
            // Exceptions other than IOException pass on to the caller.
            isFailing = false;
            Log.Info(Describe(analyticsEvent));
        }
        catch (IOException exception)
        {
            if (!isFailing)
            {
                Log.Warning($"[AnalyticsEventLogger] Failed to log '{analyticsEvent.Name}': {exception.Message}");
            }

            isFailing = true;
        }
    }

    /// <summary>The event for the log; the values of <see cref="Fire_MoreApps"/> came from a feed and are left out.</summary>
    private static string Describe(AnalyticsEvent analyticsEvent) => analyticsEvent.Parameters.Count == 0
        ? $"<color=#7EFF6B>Analytics Event (no params):</color> <b>{analyticsEvent.Name}</b>"
        : $"<color=#7EFF6B>Analytics Event:</color> <b>{analyticsEvent.Name}</b>"
            + string.Concat(analyticsEvent.Parameters.Select(parameter =>
                $"\n<color=yellow>Parameter</color> [<b>{parameter.Name}</b>]: <color=cyan>"
                + (analyticsEvent.Name == MoreAppsEvent ? "(from the feed)" : parameter.Value) + "</color>"));

    /// <summary>The screens whose first showing is reported.</summary>
    public static class UserJourneyStates
    {
        /// <summary>
        /// These values also form the stored keys behind JourneyPrefix. Changing one would let its
        /// state be reported a second time on an existing installation.
        /// </summary>
        public const string HomeSceneShown = "home_scene_shown";
        public const string SelectionSceneShown = "selection_scene_shown";
        public const string LevelSelectionSceneShown = "level_selection_scene_shown";
    }

    /// <summary>Where an app of the maker's was tapped.</summary>
    public static class MoreAppsScreens
    {
        public const string HomeScreenScroll = "home_screen_scroll";
        public const string HomeScreenBanner = "home_screen_banner";
    }

    /// <summary>What became of one of the app's own adverts.</summary>
    public static class CustomAdResponse
    {
        public const string AdViewed = "ad_viewed";
        public const string AdClicked = "ad_clicked";
    }

    /// <summary>Where one of the app's own adverts stood.</summary>
    public static class CustomAdSource
    {
        public const string Banner = "banner";
    }
}
