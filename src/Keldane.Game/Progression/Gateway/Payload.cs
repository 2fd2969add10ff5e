using System.Text.Json.Serialization;

namespace Keldane.Progression;

/// <summary>The body of a gateway request. Members are spelled as they are in the JSON.</summary>
public abstract record Payload([property: JsonPropertyOrder(-1)] string playerId);

public sealed record LoginPlayerPayload() : Payload(PlayerInfoHandler.PlayerID);

public sealed record SignupPlayerPayload(string playerId, string name) : Payload(playerId)
{
    public string device { get; } = DeviceGetters.GetDeviceInfo();

    public string gameVersion { get; } = Installation.Version;
}

public sealed record NotificationPayload(string message, string type) : Payload(PlayerInfoHandler.PlayerID)
{
    public string gameVersion { get; } = Installation.Version;
}

public sealed record GetPlayerInboxPayload() : Payload(PlayerInfoHandler.PlayerID);

public sealed record SetMessageReadPayload(string messageId) : Payload(PlayerInfoHandler.PlayerID);

public sealed record RoundPlayedPayload(string mapId, string wavesProgress, int lives, int seconds, int tier, TowerReportDto[] towers)
    : Payload(PlayerInfoHandler.PlayerID);

/// <summary>One type of tower used in a level, with how many talents and runes it had.</summary>
public sealed record TowerReportDto(string towerId, int talents, int runes);
