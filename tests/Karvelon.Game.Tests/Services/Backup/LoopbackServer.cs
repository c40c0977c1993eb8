using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Karvelon.Game.Tests.Services.Backup;

public sealed record ReceivedRequest(string Method, string Url, string? ContentType, string Body);

/// <summary>A real HTTP server on this machine, which answers every request the same way and notes what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: takes the request and never answers it.</summary>
    public const int Silence = 0;

    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add(Url + "/");
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public int Status { get; set; } = 200;

    public string Reply { get; set; } = "";

    /// <summary>Sends the reply in chunks, without saying its length beforehand.</summary>
    public bool Chunked { get; set; }

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = [];

    public void Dispose() => listener.Close();

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.GetContext());
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException)
        {
            // Closed.
        }
    }

    private void Answer(HttpListenerContext context)
    {
        var request = context.Request;
        Requests.Enqueue(new(request.HttpMethod, request.RawUrl!, request.ContentType, new StreamReader(request.InputStream).ReadToEnd()));
        if (Status == Silence)
            return;

        // A redirect leads to a page that is there, as a network's sign-in page would be.
        context.Response.StatusCode = request.RawUrl == "/elsewhere" ? 200 : Status;
        context.Response.RedirectLocation = "/elsewhere";
        if (!Chunked)
        {
            context.Response.Close(Encoding.UTF8.GetBytes(Reply), willBlock: true);
            return;
        }

        context.Response.SendChunked = true;
        try
        {
            using var body = context.Response.OutputStream;
            body.Write(Encoding.UTF8.GetBytes(Reply));
        }
        catch (HttpListenerException)
        {
            // The client stopped reading, as it does past its limit.
        }
    }
}
