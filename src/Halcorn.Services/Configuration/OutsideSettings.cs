using System.Text.Json;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>Addresses and secrets, read from settings.json in the profile. None has a built-in value: unset is null.</summary>
/// <remarks>A class, not a record, so that printing it cannot reveal a secret.</remarks>
public sealed class OutsideSettings
{
    /// <summary>The gateway's base address, with no trailing slash. While unset the embedded gateway answers.</summary>
    /// <remarks>Every request carries the token, so an address that would send it unencrypted across a network is refused.</remarks>
    public string? GatewayAddress { get; init; }

    public string? GatewayToken { get; init; }

    public string? AdministratorCode { get; init; }

    public string? CommunityAddress { get; init; }

    public string? StoreAddress { get; init; }

    public string? ReviewAddress { get; init; }

    public string? RemoteConfigEnvironment { get; init; }

    /// <summary>The player ids of developers, parted by commas.</summary>
    public string? DeveloperIds { get; init; }

    internal static OutsideSettings Load(OutsideOptions options)
    {
        var file = JsonFile.ReadObject(ProfileFile.Settings.In(options.ProfileFolder), options.Warn);
        return new OutsideSettings
        {
            GatewayAddress = SecureAddress("gatewayAddress")?.TrimEnd('/'),
            GatewayToken = Text("gatewayToken"),
            AdministratorCode = Text("administratorCode"),
            CommunityAddress = Address("communityAddress"),
            StoreAddress = Address("storeAddress"),
            ReviewAddress = Address("reviewAddress"),
            RemoteConfigEnvironment = Text("remoteConfigEnvironment"),
            DeveloperIds = Text("developerIds"),
        };

        string? Text(string name)
        {
            var text = options.SettingOverride(JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)) ?? FromFile(name);
            return string.IsNullOrWhiteSpace(text) ? null : text.Trim();
        }

        string? FromFile(string name) => file.GetValueOrDefault(name) switch
        {
            { ValueKind: JsonValueKind.String } value => value.GetString(),
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
            _ => Refuse(name, "a text in double quotes"),
        };

        string? Address(string name)
        {
            var text = Text(name);
            return text is null || WebAddress.Parse(text) is not null ? text : Refuse(name, "an http or https address");
        }

        string? SecureAddress(string name)
        {
            var text = Address(name);
            return text is null || WebAddress.Parse(text) is { Scheme: "https" } or { IsLoopback: true }
                ? text
                : Refuse(name, "an https address, or an http one on this machine");
        }

        string? Refuse(string name, string expected)
        {
            options.Warn($"The setting {name} is ignored: it must be {expected}.");
            return null;
        }
    }
}
