namespace Wondertrails.Playtest.Doubles;

/// <summary>Collects analytics events as lines such as <c>game_open game_name=Maze</c>.</summary>
public sealed class ScriptedAnalytics : IAnalyticsService
{
    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    /// <summary>The name of an event that cannot be recorded.</summary>
    public string? Refused { get; set; }

    public List<string> Events { get; } = [];

    public Task<DependencyStatus> CheckDependencies() => Dependencies;

    public void Send(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent.Name == Refused)
        {
            throw new IOException("The disk is full.");
        }

        var parameters = analyticsEvent.Parameters.Select(parameter => $" {parameter.Name}={parameter.Value}");
        Events.Add(analyticsEvent.Name + string.Concat(parameters));
    }
}
