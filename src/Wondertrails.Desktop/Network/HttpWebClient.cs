namespace Wondertrails.Desktop.Network;

/// <summary>
/// Sends web requests off the main thread, each with a time-out and a limit on the size of its reply.
/// </summary>
public sealed class HttpWebClient : IWebClient
{
    public const int LargestReplyBytes = 8 << 20;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        MaxResponseContentBufferSize = LargestReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    });

    public Task<WebReply> Send(WebRequest request) =>
        Uri.TryCreate(request.Address, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(address, request))
            : Task.FromResult(WebReply.Failure("No http or https address is set."));

    private async Task<WebReply> Exchange(Uri address, WebRequest request)
    {
        using var deadline = new CancellationTokenSource(request.Timeout);
        try
        {
            using var response = request.Form is { } form
                ? await client.Value.PostAsync(address, new FormUrlEncodedContent(form), deadline.Token)
                : await client.Value.GetAsync(address, deadline.Token);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebReply(status, body, response.IsSuccessStatusCode ? null : $"The server answered {status}.");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The request timed out.");
        }
        catch (Exception fault)
        {
            // A server can provoke more than the documented exceptions, for instance by where it redirects to.
            return WebReply.Failure(fault.Message);
        }
    }
}
