namespace Wondertrails.Desktop.Network;

/// <summary>
/// Sends web requests off the main thread, each with a time-out and a limit on the size of its reply.
/// </summary>
/// <remarks>
/// Redirects are followed here, not by the handler, so that none leads to another scheme or, from plain http, off
/// this machine; and a request that carries a secret follows none at all.
/// </remarks>
public sealed class HttpWebClient : IWebClient
{
    public const int LargestReplyBytes = 8 << 20;

    /// <summary>Enough for a site that has moved and then moved its page.</summary>
    public const int MostRedirects = 3;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler
    {
        UseCookies = false,
        AllowAutoRedirect = false,
    })
    {
        MaxResponseContentBufferSize = LargestReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    });

    public Task<WebReply> Send(WebRequest request) =>
        Uri.TryCreate(request.Address, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(address, request))
            : Task.FromResult(WebReply.Failure("No http or https address is set."));

    /// <summary>An https page may move to another https one; a plain one only within this machine.</summary>
    private static bool MayMove(Uri from, Uri to) =>
        to.Scheme == from.Scheme && (to.Scheme == Uri.UriSchemeHttps || (from.IsLoopback && to.IsLoopback));

    private static bool IsRedirect(int status) => status is 301 or 302 or 303 or 307 or 308;

    private static HttpRequestError? KindOf(Exception fault) =>
        (fault as HttpRequestException)?.HttpRequestError ?? (fault as HttpIOException)?.HttpRequestError;

    /// <summary>The server's own fault: what it sent is no reply, it ended too soon, or it is too large.</summary>
    private static bool IsOfServer(Exception fault) => KindOf(fault) is HttpRequestError.InvalidResponse
        or HttpRequestError.ResponseEnded or HttpRequestError.ConfigurationLimitExceeded;

    private async Task<WebReply> Exchange(Uri address, WebRequest request)
    {
        using var deadline = new CancellationTokenSource(request.Timeout);
        try
        {
            var form = request.Form;
            for (var moves = 0; ; moves++)
            {
                using var response = form is not null
                    ? await client.Value.PostAsync(address, new FormUrlEncodedContent(form), deadline.Token)
                    : await client.Value.GetAsync(address, deadline.Token);
                var status = (int)response.StatusCode;
                if (IsRedirect(status))
                {
                    var next = response.Headers.Location is { } location ? new Uri(address, location) : null;
                    if (request.CarriesSecret || next is null || moves == MostRedirects || !MayMove(address, next))
                    {
                        return WebReply.Wrong($"The server answered {status}, a redirect that is refused.", status);
                    }

                    // As browsers do: only a 307 or a 308 sends the form again.
                    form = status is 307 or 308 ? form : null;
                    address = next;
                    continue;
                }

                var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
                var error = response.IsSuccessStatusCode ? null : $"The server answered {status}.";
                return new WebReply(status, body, error);
            }
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The request timed out.");
        }
        catch (Exception fault) when (IsOfServer(fault))
        {
            // Its message would quote what the server sent, which may repeat the request, secrets and all.
            return WebReply.Wrong($"The server did not answer as expected ({KindOf(fault)}).");
        }
        catch (Exception fault)
        {
            // A server can provoke more than the documented exceptions. Their messages may name where a redirect led,
            // which is the server's word, so only the kind of failure is told.
            return WebReply.Failure($"The request failed ({KindOf(fault)?.ToString() ?? fault.GetType().Name}).");
        }
    }
}
