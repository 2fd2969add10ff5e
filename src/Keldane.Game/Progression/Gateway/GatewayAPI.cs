/*
 * Turns each kind of gateway request into a post of its payload to a fixed route, through the
 * MakePost overloads of API. Construction writes the token and content type into the gateway's
 * default headers, so callers make an instance and then call one method on it. A failed or
 * unreadable reply reaches an APIResponse callback as APIResponse.Failure. Except for played
 * rounds, a reply is dropped once the active scene has changed.
 */
namespace Keldane.Progression;

/// <summary>The client of the game's own web API, made anew for each request.</summary>
public class GatewayAPI : API
{
    public GatewayAPI()
    {
        // The token is read on each construction, so a client made after it changes sends the new
        // one.
        var headers = Outside.Services.Gateway.DefaultHeaders;
        headers["authorization"] = $"Bearer {Outside.Services.Settings.GatewayToken}";
        headers["Content-Type"] = "application/json";
    }

    public override string PROD_URL => Outside.Services.Settings.GatewayAddress ?? "";

    /// <summary>The answer comes also after a change of scene: the round waits in the profile until it does.</summary>
    public void RoundPlayed(RoundPlayedPayload payload, Action<APIResponse>? callback = null) =>
        MakePost(GatewayRoutes.Game, payload, callback, outlivesScene: true);

    public void SendNotification(NotificationPayload payload, Action<APIResponse>? callback = null) =>
        MakePost(GatewayRoutes.Notification, payload, callback);

    public void PLayerLogin(LoginPlayerPayload payload, Action<APIResponse>? callback = null) =>
        MakePost(GatewayRoutes.Login, payload, callback);

    public void PlayerSignup(SignupPlayerPayload payload, Action<APIResponse>? callback = null) =>
        MakePost(GatewayRoutes.Signup, payload, callback);

    public void PlayerReCheck(SignupPlayerPayload payload, Action<APIResponse>? callback = null) =>
        MakePost(GatewayRoutes.ReCheck, payload, callback);

    public void SendFeedback(NotificationPayload payload, Action<APIResponse>? callback = null) =>
        MakePost(GatewayRoutes.Feedback, payload, callback);

    public void SetMessageRead(SetMessageReadPayload payload, Action<APIResponse>? callback = null) =>
        MakePost(GatewayRoutes.SetRead, payload, callback);

    /// <summary>
    /// Picks the overload that reads a PlayerInboxDTO. The callback gets null when the request
    /// fails or the reply has no message list, and an empty array when the list is empty.
    /// </summary>
    public void GetPlayerMessages(GetPlayerInboxPayload payload, Action<InboxMessageDTO[]?>? callback) =>
        MakePost(GatewayRoutes.Inbox, payload, callback);
}
