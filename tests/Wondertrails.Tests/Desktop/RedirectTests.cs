using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;
using System.Net.Sockets;
using Wondertrails.Desktop.Network;

namespace Wondertrails.Tests.Desktop;

/// <summary>A server that sends its client elsewhere, where nothing of the request may arrive.</summary>
public sealed class RedirectTests : IDisposable
{
    private readonly LoopbackServer server = new() { Status = 302, Body = "moved" };
    private readonly LoopbackServer elsewhere = new() { Body = "the other page" };
    private readonly TcpListener trap = new(IPAddress.Parse("127.0.0.2"), 0);
    private readonly HttpWebClient web = new();

    public RedirectTests() => trap.Start();

    /// <summary>
    /// Port 0 lets the system choose a free port, so the number can be read only once the
    /// constructor has started the listener.
    /// </summary>
    private int TrapPort => ((IPEndPoint)trap.LocalEndpoint).Port;

    public void Dispose()
    {
        server.Dispose();
        elsewhere.Dispose();
        trap.Dispose();
    }

    /// <summary>Another host here is another address of this machine, which only a secret may not reach.</summary>
    [Theory]
    [InlineData("ftp://127.0.0.2:{0}/x", false)]
    [InlineData("https://127.0.0.2:{0}/x", false)]
    [InlineData("mailto:sam@127.0.0.2", false)]
    [InlineData("file:///etc/hostname", false)]
    [InlineData("http://127.0.0.2:{0}/x", true)]
    [InlineData("//127.0.0.2:{0}/x", true)]
    public async Task A_redirect_to_another_scheme_or_host_is_refused_before_anything_is_sent(
        string location, bool isSecret)
    {
        server.Location = string.Format(location, TrapPort);

        var reply = await Send(new WebRequest(server.Address + "/login?password=s3cret") { CarriesSecret = isSecret });

        Assert.False(reply.Succeeded);
        // A status other than 0 shows that the server's answer arrived and the redirect was
        // refused; a failed connection gives 0, as with the closed port below.
        Assert.NotEqual(0, reply.Status);
        // The listener accepts nothing, so a mere attempt to connect would still be pending here.
        Assert.False(trap.Pending());
        Assert.DoesNotContain("s3cret", reply.Error);
    }

    [Fact]
    public async Task A_redirect_in_a_loop_is_followed_a_few_times_only()
    {
        server.Location = server.Address + "/again";

        var reply = await Send(new WebRequest(server.Address));

        Assert.Equal((false, 302), (reply.Succeeded, reply.Status));
        // The count includes the first request, so one to three redirects may be followed.
        Assert.InRange(server.Requests, 2, 4);
    }

    [Fact]
    public async Task Within_this_machine_a_plain_request_follows_and_a_secret_one_does_not()
    {
        server.Location = elsewhere.Address + "/page";

        var plain = await Send(new WebRequest(server.Address));
        var secret = await Send(new WebRequest(server.Address) { CarriesSecret = true });

        Assert.Equal((true, "the other page"), (plain.Succeeded, plain.Text));
        Assert.Equal((false, 302), (secret.Succeeded, secret.Status));
        // The one request is the plain one's; the secret one stopped at the 302.
        Assert.Equal(1, elsewhere.Requests);
    }

    /// <summary>After a redirect, where the request went is the server's word, which the error does not repeat.</summary>
    [Fact]
    public async Task A_redirect_to_a_closed_port_fails_without_naming_it()
    {
        // Starting and stopping a listener yields a port that was free a moment ago, where a
        // connection should be refused.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        closed.Stop();
        server.Location = $"http://127.0.0.1:{port}/x";

        var reply = await Send(new WebRequest(server.Address));

        // The status is 0 and not the first server's 302, because the last address gave no answer.
        Assert.Equal((false, 0), (reply.Succeeded, reply.Status));
        Assert.DoesNotContain(port, reply.Error);
    }

    /// <summary>
    /// The client has its own limit of three seconds; WaitAsync ends the test if the client does
    /// not keep to it.
    /// </summary>
    private Task<WebReply> Send(WebRequest request) =>
        web.Send(request with { Timeout = TimeSpan.FromSeconds(3) }).WaitAsync(Eventually.Patience);
}
