/*
 * Answers gateway requests inside the process, with no network. Post works out the reply at once
 * through Reply, then hands it over through options.Post, so the callback still runs on a later
 * frame. Game, notification and feedback bodies are appended to bounded logs, while the inbox and
 * its read marks go through database transactions.
 */
using System.Text.Json;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>Answers the gateway's routes from the profile. Reports and feedback are kept in files.</summary>
internal sealed class EmbeddedGateway(Database database, OutsideOptions options) : IGatewayTransport
{
    public const string WelcomeId = "welcome";
    private const string Success = """{"status":200,"message":"success"}""";

    private readonly BoundedLog _reports = new(ProfileFile.Reports.In(options.ProfileFolder), options.Warn);
    private readonly BoundedLog _feedback = new(ProfileFile.Feedback.In(options.ProfileFolder), options.Warn);

    public IDictionary<string, string> DefaultHeaders { get; } = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    public void Post(string url, string json, Action<string?> onReply)
    {
        var reply = Reply(url, json);
        options.Post(() => onReply(reply));
    }

    /// <summary>
    /// The route must equal one of the constants exactly. An unknown route, a failed log write, a
    /// storage failure and malformed JSON all give null, which the caller sees as a failed request.
    /// </summary>
    private string? Reply(string route, string json)
    {
        try
        {
            return route switch
            {
                GatewayRoutes.Login or GatewayRoutes.Signup or GatewayRoutes.ReCheck => Success,
                GatewayRoutes.Game or GatewayRoutes.Notification => _reports.Append(json) ? Success : null,
                GatewayRoutes.Feedback => _feedback.Append(json) ? Success : null,
                GatewayRoutes.Inbox => database.Transact(Inbox),
                GatewayRoutes.SetRead => database.Transact(() => SetRead(json)),
                _ => null,
            };
        }
        catch (Exception error) when (error is StorageException or JsonException)
        {
            return null;
        }
    }

    private string Inbox()
    {
        var isRead = database.Query($"SELECT 1 FROM read_messages WHERE message_id = {WelcomeId}", _ => true).Count > 0;
        Message[] messages = isRead || options.WelcomeMessage is null ? [] : [new Message(WelcomeId, options.WelcomeMessage)];
        return JsonSerializer.Serialize(new { messages });
    }

    /// <summary>
    /// A body without a messageId gives null. Marking the same message twice still succeeds,
    /// because the insert ignores an id that is already there.
    /// </summary>
    private string? SetRead(string json)
    {
        if (JsonSerializer.Deserialize<Message>(json)?.messageId is not { } id)
            return null;

        database.Execute($"INSERT OR IGNORE INTO read_messages VALUES ({id})");
        return Success;
    }

    private sealed record Message(string? messageId, string? message);
}
