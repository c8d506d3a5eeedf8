namespace Wondertrails.Playtest.Doubles;

/// <summary>A remote configuration that answers what and when a test wants.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfig
{
    public static RemoteConfigReply MediationRoute =>
        new(FetchStatus.Succeeded) { Values = new Dictionary<string, string> { ["mediation_russia"] = "true" } };

    public Task<RemoteConfigReply> Answer { get; set; } =
        Task.FromResult(new RemoteConfigReply(FetchStatus.NotConfigured));

    public Task<RemoteConfigReply> Fetch() => Answer;
}
