namespace Wondertrails.Engine.Platform;

/// <summary>Values that the maker can change without shipping a new version.</summary>
public interface IRemoteConfig
{
    /// <summary>Asks the server, never a cache.</summary>
    Task<RemoteConfigReply> Fetch();
}
