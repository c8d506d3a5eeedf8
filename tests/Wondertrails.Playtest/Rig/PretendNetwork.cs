namespace Wondertrails.Playtest.Rig;

/// <summary>A network that is there until a test says otherwise.</summary>
public sealed class PretendNetwork : INetworkStatus
{
    public bool IsReachable { get; set; } = true;
}
