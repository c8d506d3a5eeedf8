namespace Wondertrails.Engine.Platform;

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Succeeded,

    /// <summary>There is no server to ask.</summary>
    NotConfigured,
    Pending,
    Canceled,
    Throttled,
    Failed,
}
