using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Keldane.Tests.Progression;

/// <summary>A real HTTP server on this machine that records requests and answers as it is told.</summary>
internal sealed class LoopbackGateway : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackGateway()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Null keeps the caller waiting.</summary>
    public (int Status, string Body)? Reply { get; set; } = (200, """{"status":200,"message":"Success","messages":[]}""");

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var request = context.Request;
            var body = await new StreamReader(request.InputStream).ReadToEndAsync();
            Requests.Enqueue(
                new Request($"{request.HttpMethod} {request.RawUrl}", request.Headers["authorization"], request.ContentType, body));
            if (Reply is not var (status, text)) continue;

            context.Response.StatusCode = status;
            try
            {
                context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            }
            catch (HttpListenerException)
            {
                // The game hangs up on a reply too long to read; the next request must still be served.
            }
        }
    }

    public sealed record Request(string Line, string? Authorization, string? ContentType, string Body);
}
