using System.Text.Json;

namespace Keldane.Progression;

/// <summary>Posts records to a web API. Nothing is retried or logged, and a reply that outlives its scene is dropped unless asked for.</summary>
public abstract class API
{
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    /// <summary>The base address, to which each path is appended.</summary>
    public abstract string PROD_URL { get; }

    /// <param name="outlivesScene">For a callback that touches no object of the scene that sent the request.</param>
    protected void MakePost(string path, Payload payload, Action<APIResponse>? callback, bool outlivesScene = false) =>
        Post<APIResponse>(path, payload, reply => callback?.Invoke(reply ?? APIResponse.Failure), outlivesScene);

    /// <summary>The callback gets no array when the request fails.</summary>
    protected void MakePost(string path, Payload payload, Action<InboxMessageDTO[]?>? callback) =>
        Post<PlayerInboxDTO>(path, payload, reply => callback?.Invoke(reply?.messages?.OfType<InboxMessageDTO>().ToArray()));

    private static T? Read<T>(string? json) where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<T>(json, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Post<T>(string path, Payload payload, Action<T?> onReply, bool outlivesScene = false) where T : class
    {
        var scene = Scenes.Active;
        Outside.Services.Gateway.Post(PROD_URL + path, JsonSerializer.Serialize(payload, payload.GetType()), json =>
        {
            if (outlivesScene || Scenes.Active == scene) onReply(Read<T>(json));
        });
    }
}
