/*
 * Fetches a JSON object over the web client and flattens its top-level members into strings, with
 * the outcome told by the reply's status.
 */
using System.Text.Json;
using Wondertrails.Desktop.Files;

namespace Wondertrails.Desktop.Services;

/// <summary>Fetches the remote configuration, one JSON object, from an address that may be empty.</summary>
public sealed class WebRemoteConfig(IWebClient web, string address) : IRemoteConfig
{
    public async Task<RemoteConfigReply> Fetch()
    {
        if (address == "")
        {
            // Without an address no request is sent, and the status keeps this case apart from a
            // failed fetch.
            return new RemoteConfigReply(FetchStatus.NotConfigured);
        }

        var reply = await web.Send(new WebRequest(address)).ConfigureAwait(false);
        return reply.Succeeded ? Parse(reply.Text) : new RemoteConfigReply(FetchStatus.Failed);
    }

    private static RemoteConfigReply Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            Dictionary<string, string> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Strings lose their quotes, while numbers, arrays and nested objects keep their
                // JSON text. The last of any duplicate names wins.
                values[member.Name] = member.Value.ToString();
            }

            return new RemoteConfigReply(FetchStatus.Succeeded) { Values = values };
        }
        catch (Exception fault) when (fault.IsOfContents())
        {
            return new RemoteConfigReply(FetchStatus.Failed);
        }
    }
}
