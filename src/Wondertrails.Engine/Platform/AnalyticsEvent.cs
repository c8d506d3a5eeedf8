namespace Wondertrails.Engine.Platform;

/// <summary>Something that happened, with its parameters in order.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, string Value)> Parameters);
