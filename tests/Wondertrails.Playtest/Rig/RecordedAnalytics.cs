namespace Wondertrails.Playtest.Rig;

/// <summary>Keeps the analytics events that the app sends.</summary>
public class RecordedAnalytics : IAnalyticsService
{
    public List<AnalyticsEvent> Events { get; } = [];

    public virtual Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public virtual void Send(AnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);
}
