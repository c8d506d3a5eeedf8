using System.Text.Json.Nodes;
using Wondertrails.Desktop.Files;

namespace Wondertrails.Desktop.Services;

/// <summary>Keeps analytics events as lines of JSON in a file of bounded size. Nothing leaves the machine.</summary>
/// <param name="log">Where it says that a file in the place of its own was put aside.</param>
public sealed class AnalyticsFile(string folder, ILogSink? log = null) : IAnalyticsService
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
            var path = Path.Combine(folder, "analytics.jsonl");
            if (BoundedFile.Append(path, line.ToJsonString() + "\n", LargestBytes) is { } aside)
            {
                log?.Write(LogLevel.Warning, $"{path} was no plain file and is kept aside as {aside}.");
            }
        }
        catch (UnauthorizedAccessException fault)
        {
            throw new IOException(fault.Message, fault);
        }
    }
}
