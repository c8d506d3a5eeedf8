using System.Net;
using System.Net.Sockets;
using System.Text;
using Wondertrails.Desktop.Network;

namespace Wondertrails.Tests;

/// <summary>A real web server on this machine that gives every request the answer that is set.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string Junk = "{\"\0\u00ff\u00fe<[\r\n\r\n";

    private readonly TcpListener listener;
    private readonly TaskCompletionSource closed = new();
    private int requests;

    /// <param name="host">Another address of this machine stands for another host.</param>
    public LoopbackServer(string host = "127.0.0.1")
    {
        listener = new TcpListener(IPAddress.Parse(host), 0);
        listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    /// <summary>
    /// Bodies by path, served in place of <see cref="Body"/>; a path that is not here is answered with
    /// <see cref="Otherwise"/>, or else 404.
    /// </summary>
    public Dictionary<string, string>? Paths { get; set; }

    public string? Otherwise { get; set; }

    /// <summary>What it does in place of the answer that is set.</summary>
    public ServerFault Fault { get; set; }

    /// <summary>Where it redirects every request to, with the status that is set.</summary>
    public string? Location { get; set; }

    /// <summary>It answers with what it was asked, as some error pages do, in a page or in its junk.</summary>
    public bool Echoes { get; set; }

    public int Requests => Volatile.Read(ref requests);

    public string? LastPath { get; private set; }

    /// <summary>What the last request carried after its headers.</summary>
    public string? LastForm { get; private set; }

    public void Dispose()
    {
        closed.TrySetResult();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            using var line = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(line.GetStream());
            LastPath = (await request.ReadLineAsync())?.Split(' ')[1];
            LastForm = await ReadForm(request);
            Interlocked.Increment(ref requests);

            try
            {
                await line.GetStream().WriteAsync(Encoding.Latin1.GetBytes(Response()));
            }
            catch (IOException)
            {
                // The client hung up on a page too large for it.
            }

            if (Fault == ServerFault.Hangs)
            {
                await closed.Task;
            }
        }
    }

    private string Response() => Fault switch
    {
        ServerFault.Hangs => "",
        ServerFault.Drops => Page("The rest never comes")[..^5],
        ServerFault.SpeaksJunk => Echoes ? $"You asked for {LastPath} with {LastForm}\r\n\r\n" : Junk,
        ServerFault.ServesJunk => Page(Junk),
        ServerFault.ServesTooMuch => Page(new string('{', HttpWebClient.LargestReplyBytes + 1)),
        _ when Paths is { } paths => paths.TryGetValue(LastPath ?? "", out var body) ? Page(body)
            : Otherwise is { } otherwise ? Page(otherwise) : Page("", 404),
        _ => Page(Echoes ? $"You asked for {LastPath} with {LastForm}" : Body),
    };

    private string Page(string body, int? status = null) => $"HTTP/1.1 {status ?? Status} Set\r\nConnection: close\r\n"
        + (Location is null ? "" : $"Location: {Location}\r\n")
        + $"Content-Length: {body.Length}\r\n\r\n{body}";

    private static async Task<string> ReadForm(StreamReader request)
    {
        var length = 0;
        while (await request.ReadLineAsync() is { Length: > 0 } header)
        {
            length = header.Split(": ") is ["Content-Length", var value] ? int.Parse(value) : length;
        }

        var form = new char[length];
        return length == 0 ? "" : new string(form, 0, await request.ReadBlockAsync(form));
    }
}
