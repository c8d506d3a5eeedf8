namespace Wondertrails.Playtest.Doubles;

/// <summary>Keeps the analytics events that the app sends; a test can make it late or failing.</summary>
public sealed class ScriptedAnalytics : IAnalyticsService
{
    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    /// <summary>The name of an event that cannot be recorded.</summary>
    public string? Refused { get; set; }

    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>The events as lines such as <c>game_open game_name=Maze</c>.</summary>
    public List<string> Lines => Events.ConvertAll(sent =>
        sent.Name + string.Concat(sent.Parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));

    public Task<DependencyStatus> CheckDependencies() => Dependencies;

    public void Send(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent.Name == Refused)
        {
            throw new IOException("The disk is full.");
        }

        Events.Add(analyticsEvent);
    }
}
