namespace Wondertrails.Engine.Platform;

/// <summary>How a request about a saved game ended.</summary>
public enum SavedGameStatus
{
    Success,
    InternalError,
    AuthenticationError,
}
