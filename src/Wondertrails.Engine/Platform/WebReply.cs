using System.Text;

namespace Wondertrails.Engine.Platform;

/// <summary>What came of a web request.</summary>
/// <param name="Status">The HTTP status, or 0 when no server answered.</param>
/// <param name="Error">Why it failed, a status outside 2xx included; null when it succeeded.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failure(string error) => new(0, [], error);
}
