namespace Halcorn.Services;

/// <summary>Carries JSON to the gateway and back.</summary>
public interface IGatewayTransport
{
    /// <summary>Sent with every later request.</summary>
    IDictionary<string, string> DefaultHeaders { get; }

    /// <summary>Answers once, on a later frame: with the body of a successful reply, or null after any failure.</summary>
    void Post(string url, string json, Action<string?> onReply);
}
