/*
 * Checks the desktop web client against a bare TCP listener on the loopback address, so that a
 * test can send any bytes as a reply, even broken ones. A test starts a request without awaiting
 * it, lets Answer take the connection, read the request and reply, and only then awaits the
 * result. The listener must be started before a request is built.
 */
using System.Net.Sockets;
using System.Text;
using Wondertrails.Desktop.Network;

namespace Wondertrails.Tests.Desktop;

public sealed class HttpWebClientTests : IDisposable
{
    private readonly TcpListener server = new(System.Net.IPAddress.Loopback, 0);
    private readonly HttpWebClient web = new();

    public HttpWebClientTests() => server.Start();

    /// <summary>
    /// Built anew on each use, because port 0 lets the system choose and the real port is known
    /// only once the server has started.
    /// </summary>
    private WebRequest Request => new($"http://{server.LocalEndpoint}/feed") { Timeout = Eventually.Patience };

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("/feed")]
    [InlineData("file:///etc/passwd")]
    public async Task An_address_that_is_empty_or_not_of_the_web_fails_at_once(string address)
    {
        var reply = web.Send(new WebRequest(address));

        // Looked at before any await, so the failure must be there when Send returns.
        Assert.True(reply.IsCompleted);
        Assert.False((await reply).Succeeded);
    }

    [Fact]
    public async Task A_form_is_posted_escaped_and_the_reply_is_read()
    {
        var reply = web.Send(Request with { Form = new Dictionary<string, string> { ["mail"] = "a+b&c@d" } });

        var asked = await Answer("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\nthanks", requestEnd: "%40d");

        Assert.StartsWith("POST /feed ", asked);
        Assert.EndsWith("mail=a%2Bb%26c%40d", asked);
        Assert.Equal((true, "thanks"), ((await reply).Succeeded, (await reply).Text));
    }

    /// <summary>
    /// The third case promises 100 bytes and hangs up after 10; the fourth gives no length and runs
    /// one byte over the limit. Both report status 0 although their head said 200.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", 0, 404)]
    [InlineData("junk\r\n\r\n", 0, 0)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n", 10, 0)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", HttpWebClient.LargestReplyBytes + 1, 0)]
    public async Task A_refusal_junk_a_dropped_line_and_an_oversized_reply_are_faults_of_the_server(
        string head, int body, int status)
    {
        var reply = web.Send(Request);

        await Answer(head + new string('x', body));

        var answer = await reply;
        Assert.Equal((false, status, true), (answer.Succeeded, answer.Status, answer.IsServerFault));
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        // The system completes the connection though nothing accepts it, so the client waits for a
        // reply and is not refused.
        var reply = web.Send(Request with { Timeout = TimeSpan.FromMilliseconds(200) });

        var timedOut = await reply.WaitAsync(Eventually.Patience);
        Assert.Equal(("The request timed out.", false), (timedOut.Error, timedOut.IsServerFault));
    }

    /// <summary>Reads one request, answers it and hangs up.</summary>
    private async Task<string> Answer(string response, string requestEnd = "\r\n\r\n")
    {
        using var patience = new CancellationTokenSource(Eventually.Patience);
        using var line = await server.AcceptSocketAsync(patience.Token);
        var (request, buffer) = ("", new byte[1024]);
        // A request may come in several pieces. A form's body follows the blank line, so its test
        // passes the body's last characters as the end.
        while (!request.EndsWith(requestEnd) && await line.ReceiveAsync(buffer, patience.Token) is > 0 and var count)
        {
            request += Encoding.ASCII.GetString(buffer, 0, count);
        }

        await line.SendAsync(Encoding.ASCII.GetBytes(response), patience.Token);
        return request;
    }
}
