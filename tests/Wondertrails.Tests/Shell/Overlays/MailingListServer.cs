/*
 * Plays the mailing list's web server over a bare socket: it accepts one connection on a port the
 * system picks, keeps the request and answers with the chosen status.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wondertrails.Tests.Shell.Overlays;

/// <summary>A server on the loopback address that takes one sign-up.</summary>
internal sealed class MailingListServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public MailingListServer(int status = 200)
    {
        // Comes first, since the port in Address is known only once listening starts.
        listener.Start();
        Request = Task.Run(() => Serve(status));
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The request as it came over the line.</summary>
    public Task<string> Request { get; }

    public void Dispose() => listener.Dispose();

    private async Task<string> Serve(int status)
    {
        using var line = await listener.AcceptSocketAsync();
        var (request, buffer) = ("", new byte[1024]);
        // Reads until the form's last value has come in, as the request may arrive in pieces, or
        // until the sender closes the line.
        while (!request.EndsWith("=Wondertrails") && await line.ReceiveAsync(buffer) is > 0 and var count)
        {
            request += Encoding.ASCII.GetString(buffer, 0, count);
        }

        await line.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Done\r\nContent-Length: 0\r\n\r\n"));
        return request;
    }
}
