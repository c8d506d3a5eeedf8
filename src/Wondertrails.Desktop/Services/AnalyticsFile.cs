using System.Text.Json.Nodes;
using Wondertrails.Desktop.Files;

namespace Wondertrails.Desktop.Services;

/// <summary>Keeps analytics events as lines of JSON in a file of bounded size. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string folder) : IAnalyticsService
{
    public const int LargestBytes = 256 * 1024;

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void Send(AnalyticsEvent analyticsEvent)
    {
        var parameters = new JsonObject();
        foreach (var (name, value) in analyticsEvent.Parameters)
        {
            parameters[name] = value;
        }

        var line = new JsonObject
        {
            ["time"] = DateTime.UtcNow,
            ["event"] = analyticsEvent.Name,
            ["parameters"] = parameters,
        };
        try
        {
            BoundedFile.Append(Path.Combine(folder, "analytics.jsonl"), line.ToJsonString() + "\n", LargestBytes);
        }
        catch (UnauthorizedAccessException fault)
        {
            throw new IOException(fault.Message, fault);
        }
    }
}
