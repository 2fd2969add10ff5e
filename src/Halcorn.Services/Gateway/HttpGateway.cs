/*
 * Sends each request away from the main thread and brings the result back to it. Post starts Send
 * as a task, then DeliverWhenDone queues itself again through options.Post until the task has
 * ended, and only then calls onReply. An exception in Send, such as a timeout, becomes a null
 * reply there.
 */
using System.Text;

namespace Halcorn.Services;

/// <summary>Posts to a real server.</summary>
internal sealed class HttpGateway(OutsideOptions options) : IGatewayTransport, IDisposable
{
    private const int MaxReplyBytes = 1024 * 1024;

    // A redirect would carry the player's data to an address that nobody configured.
    private readonly HttpClient _client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = options.GatewayTimeout,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public IDictionary<string, string> DefaultHeaders { get; } = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    public void Post(string url, string json, Action<string?> onReply)
    {
        // Copied before the task starts, so that later changes to DefaultHeaders neither reach
        // this request nor disturb the loop in Send.
        var headers = DefaultHeaders.ToArray();
        DeliverWhenDone(Task.Run(() => Send(url, json, headers)), onReply);
    }

    public void Dispose() => _client.Dispose();

    // The main thread looks each frame, so that no other thread ever touches the game.
    private void DeliverWhenDone(Task<string?> reply, Action<string?> onReply) => options.Post(() =>
    {
        if (reply.IsCompleted)
            onReply(reply.IsCompletedSuccessfully ? reply.Result : null);
        else
            DeliverWhenDone(reply, onReply);
    });

    private async Task<string?> Send(string url, string json, KeyValuePair<string, string>[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) };
        foreach (var (name, value) in headers)
        {
            // Headers that describe the body, such as Content-Type, belong to the content; the
            // request's own collection throws when given one.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Content.Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }

        using var response = await _client.SendAsync(request);
        // Null for a status outside 200 to 299, which includes a redirect, as none is followed.
        return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : null;
    }
}
