namespace Wondertrails.Engine.Platform;

/// <summary>A GET, or a POST when it carries a form.</summary>
public sealed record WebRequest(string Address)
{
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>It holds a password or names a person, so it goes to its own address only and follows no redirect.</summary>
    public bool CarriesSecret { get; init; }
}
