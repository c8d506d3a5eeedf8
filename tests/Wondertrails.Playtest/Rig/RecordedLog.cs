/*
 * Every message goes into Lines and a warning or error also into its own list, under one lock so
 * that writers on different threads take turns.
 */
namespace Wondertrails.Playtest.Rig;

/// <summary>Keeps what the app logs.</summary>
public sealed class RecordedLog : ILogSink
{
    public List<string> Lines { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        lock (Lines)
        {
            Lines.Add(message);
            (level switch { LogLevel.Warning => Warnings, LogLevel.Error => Errors, _ => null })?.Add(message);
        }
    }
}
