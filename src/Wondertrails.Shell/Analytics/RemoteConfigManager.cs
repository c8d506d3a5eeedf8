/*
 * Runs a chain of callbacks that begins in OnCreate: check the dependencies, mark the service
 * ready, flush the queued analytics events, then fetch the configuration. A successful fetch goes
 * through Activate, and a canceled, throttled or failed one through the defaults. Both ways end in
 * Publish, which hands the route to AdsHandler.
 */
namespace Wondertrails.Shell.Analytics;

/// <summary>Starts analytics, fetches the remote configuration once, and tells the adverts their route.</summary>
public sealed class RemoteConfigManager : Component
{
    private const string MediationKey = "mediation_russia";

    private bool isRussia;

    public static RemoteConfigManager? Instance { get; private set; }

    public bool IsServiceReady { get; private set; }

    /// <summary>The route is settled: by a fetch, by the defaults, or by the adverts' time-out.</summary>
    public bool FetchCompleted { get; set; }

    protected override void OnCreate()
    {
        Instance = this;
        Runtime.Platform.Analytics.CheckDependencies().Then(OnDependenciesChecked);
        Log.Info("RemoteConfig Init");
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Warning($"Could not resolve all service dependencies: {status}");
            // Without the dependencies there is no flush and no fetch, and events go on being
            // queued because IsServiceReady stays false.
            return;
        }

        // Raised before the flush, so that later events are sent directly and do not join a queue
        // that has already been emptied.
        IsServiceReady = true;
        AnalyticsEventLogger.FlushPendingEvents();
        InitializeRemoteConfig();
    }

    private void InitializeRemoteConfig()
    {
        Log.Info("RemoteConfig configured and ready!");
        Log.Info("Fetching data...");
        Runtime.Platform.RemoteConfig.Fetch().Then(OnFetched);
    }

    private void OnFetched(RemoteConfigReply reply)
    {
        switch (reply.Status)
        {
            case FetchStatus.Succeeded:
                Activate(reply);
                return;
            case FetchStatus.Pending:
                Log.Info("Fetch completed successfully!");
                Log.Info("Latest Fetch call still pending.");
                // A pending fetch settles nothing, so FetchCompleted is left as it was.
                return;
            case FetchStatus.Canceled:
                Log.Info("Fetch canceled.");
                break;
            case FetchStatus.Throttled:
                Log.Info("Fetch encountered an error.");
                Log.Info($"Fetch throttled until {reply.ThrottledUntil:s}");
                break;
            case FetchStatus.Failed:
                Log.Info("Fetch encountered an error.");
                Log.Info("Fetch failed for unknown reason");
                break;
        }

        MarkFetchCompletedWithDefaults();
    }

    private void Activate(RemoteConfigReply reply)
    {
        Log.Info("Fetch completed successfully!");
        Log.Info($"Remote data loaded and ready (last fetch time {{0}}).{Clock.Calendar:s}");
        // Only text that parses as true gives true. A missing key or unreadable text gives false.
        isRussia = bool.TryParse(reply.Values.GetValueOrDefault(MediationKey), out var value) && value;
        Publish();
    }

    private void MarkFetchCompletedWithDefaults()
    {
        // If the route was settled in the meantime, a failed fetch leaves it alone. Activate has
        // no such check, so a late success still overrides it.
        if (!FetchCompleted)
        {
            Publish();
            Log.Info("RemoteConfig: FetchCompleted set with defaults (offline/failure path).");
        }
    }

    private void Publish()
    {
        // Written before FetchCompleted is raised, so that code waiting for the flag finds the
        // route in place.
        AdsHandler.Instance._isCountryRussia = isRussia;
        FetchCompleted = true;
    }
}
