namespace Wondertrails.Engine.Platform;

/// <summary>What came of fetching the remote configuration.</summary>
public sealed record RemoteConfigReply(FetchStatus Status)
{
    /// <summary>The fetched values as text, by key.</summary>
    public IReadOnlyDictionary<string, string> Values { get; init; } = new Dictionary<string, string>();

    /// <summary>When a throttled client may ask again.</summary>
    public DateTime ThrottledUntil { get; init; }
}
