namespace Keldane.Progression;

/// <summary>The gateway's usual reply.</summary>
public sealed record APIResponse(int status = 0, string message = "")
{
    private const int SuccessFrom = 200;
    private const int SuccessUpTo = 300;

    /// <summary>What the caller gets whatever went wrong.</summary>
    public static APIResponse Failure { get; } = new(500, "Something went wrong");

    /// <summary>Whether the gateway says it took the request. A server in trouble may say otherwise in a reply that arrived well.</summary>
    public bool IsSuccess => status is >= SuccessFrom and < SuccessUpTo;
}

public sealed record PlayerInboxDTO(InboxMessageDTO?[]? messages);

public sealed record InboxMessageDTO(string messageId = "", string message = "");
