namespace Wondertrails.Engine.Platform;

/// <summary>Everything that the app knows of the machine it runs on.</summary>
public sealed record PlatformServices
{
    public required IContentLibrary Content { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required ILogSink Log { get; init; }

    public required IDevice Device { get; init; }

    public required IWebClient Web { get; init; }

    public required INetworkStatus Network { get; init; }

    /// <summary>Where the plug-in keeps what it downloads.</summary>
    public required IFileStore Storage { get; init; }

    public required IGamesService Games { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IConsentService Consent { get; init; }

    public required IAdNetwork AdNetwork { get; init; }

    public required IAdMediation AdMediation { get; init; }

    /// <summary>The plug-in's own adverts.</summary>
    public required IMobileAds MobileAds { get; init; }

    /// <summary>Addresses and ids by name; see <see cref="Setting"/>.</summary>
    public required IReadOnlyDictionary<string, string> Settings { get; init; }

    public required int Seed { get; init; }

    /// <summary>A configured address or id; one that is not set is the fallback.</summary>
    public string Setting(string name, string fallback = "") => Settings.GetValueOrDefault(name, fallback);
}
