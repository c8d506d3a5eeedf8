namespace Wondertrails.Engine.Platform;

/// <summary>Tells whether the machine is on a network, cheaply enough to be asked on every step.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
