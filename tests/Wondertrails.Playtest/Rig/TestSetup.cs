/*
 * Holds the services and settings from which TestApp builds its PlatformServices. Each setup makes
 * new ones by default, so runs share nothing; handing one Preferences or Storage object to two
 * setups lets the second run find what the first left there. Services is applied last, so its
 * replacements win.
 */
namespace Wondertrails.Playtest.Rig;

/// <summary>The machine on which a <see cref="TestApp"/> starts.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    public MemoryPreferences Preferences { get; init; } = [];

    public Dictionary<string, string> Settings { get; init; } = [];

    public PretendDevice Device { get; init; } = new();

    public ScriptedGames Profile { get; init; } = new();

    public ScriptedAnalytics Analytics { get; init; } = new();

    public ScriptedNetworkStatus Network { get; init; } = new();

    public MemoryFileStore Storage { get; init; } = new();

    public ScriptedRemoteConfig RemoteConfig { get; init; } = new();

    public ScriptedAdNetwork AdNetwork { get; init; } = new();

    public ScriptedMobileAds MobileAds { get; init; } = new();

    /// <summary>Swaps services for scripted ones: <c>platform => platform with { Web = ... }</c>.</summary>
    public Func<PlatformServices, PlatformServices> Services { get; init; } = platform => platform;
}
