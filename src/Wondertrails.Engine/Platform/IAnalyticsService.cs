namespace Wondertrails.Engine.Platform;

/// <summary>Records what happens in the app.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether the service, and the remote configuration that is paired with it, can run.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <exception cref="IOException">The event could not be recorded.</exception>
    void Send(AnalyticsEvent analyticsEvent);
}
