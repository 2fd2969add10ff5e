/*
 * Names the paths that EmbeddedGateway compares with the whole url it is given, so a host or query
 * added to one of them matches nothing there.
 */
namespace Halcorn.Services;

/// <summary>The gateway's paths. All take a POST.</summary>
public static class GatewayRoutes
{
    public const string Game = "/game";
    public const string Notification = "/notification";
    public const string Feedback = "/feedback";
    public const string Login = "/player/login";
    public const string Signup = "/player/signup";
    public const string ReCheck = "/player/re-check";
    public const string Inbox = "/player/inbox";
    public const string SetRead = "/player/inbox/setRead";
}
