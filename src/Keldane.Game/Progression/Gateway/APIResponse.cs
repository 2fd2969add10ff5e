namespace Keldane.Progression;

/// <summary>The gateway's usual reply.</summary>
public sealed record APIResponse(int status = 0, string message = "")
{
    /// <summary>What the caller gets whatever went wrong.</summary>
    public static APIResponse Failure { get; } = new(500, "Something went wrong");
}

public sealed record PlayerInboxDTO(InboxMessageDTO?[]? messages);

public sealed record InboxMessageDTO(string messageId = "", string message = "");
