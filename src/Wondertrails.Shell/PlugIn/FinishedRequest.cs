using System.Text;

namespace Wondertrails.Shell.PlugIn;

/// <summary>A file fetched from the cache, a server or the package, or what went wrong.</summary>
/// <param name="url">The cached name, the address or the packaged name that was asked for.</param>
/// <param name="error">Why it failed, a status outside 2xx or a failed write included; null when it succeeded.</param>
public sealed record FinishedRequest(string url, byte[] bytes, string? error = null)
{
    public string text => Encoding.UTF8.GetString(bytes);

    internal static FinishedRequest Of(string url, WebReply reply) => new(url, reply.Body, reply.Error);
}
