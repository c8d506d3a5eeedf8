namespace Wondertrails.Engine.Platform;

/// <summary>A GET, or a POST when it carries a form.</summary>
public sealed record WebRequest(string Address)
{
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
}
