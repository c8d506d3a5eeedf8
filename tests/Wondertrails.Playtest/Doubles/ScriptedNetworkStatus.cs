namespace Wondertrails.Playtest.Doubles;

/// <summary>A network that a test can unplug.</summary>
public sealed class ScriptedNetworkStatus : INetworkStatus
{
    public bool IsReachable { get; set; } = true;
}
