using System.Text.Json;

namespace Keldane.Enemies;

/// <summary>A season as the remote configuration words it. Any key may be missing.</summary>
public sealed record SeasonModifiersDTO
{
    public int seasonNumber { get; init; }
    public string? seasonalChestId { get; init; }
    public List<LevelModifierSchemaDTO>? levelModifiers { get; init; }
    public List<SeasonalRewardDTO>? seasonalRewards { get; init; }
}

/// <summary>An inventory item, and which of the season's rewards it belongs to.</summary>
public readonly record struct SeasonalRewardDTO(string? id, int rewardNumber);

/// <summary>Looks up what the running seasons name. Ids that name nothing are skipped.</summary>
public static class SeasonalModifiersHandler
{
    public static List<LevelModifierSchema> GetModifierSchemasFromSeasonConfig(LevelMetaTags tag) =>
        GetModifierSchemasFromSeasonConfig(tag.ToRemoteConfigKey());

    public static List<LevelModifierSchema> GetModifierSchemasFromSeasonConfig(string? configKey)
    {
        var store = Store.Instance.LevelModifiersStore;
        return [.. (ReadSeason(configKey)?.levelModifiers ?? [])
            .Select(entry => store.GetById(entry.id) ?? store.Perks.Find(perk => perk.DB_ID == entry.id))
            .OfType<LevelModifierSchema>()];
    }

    public static List<InventoryItemSchema> GetSeasonalRewardsForDay(LevelMetaTags tag, int rewardNumber) =>
    [
        .. (ReadSeason(tag.ToRemoteConfigKey())?.seasonalRewards ?? [])
            .Where(reward => reward.rewardNumber == rewardNumber)
            .Select(reward => Store.Instance.InventoryStore.GetById(reward.id))
            .OfType<InventoryItemSchema>(),
    ];

    /// <summary>The running season of that kind, or none when the tag is not seasonal or the configuration has no record.</summary>
    public static SeasonModifiersDTO? GetSeason(LevelMetaTags tag) => ReadSeason(tag.ToRemoteConfigKey());

    private static SeasonModifiersDTO? ReadSeason(string? configKey)
    {
        if (configKey is null) return null;
        if (ConfigDtoHandler.Read<SeasonModifiersDTO>(configKey) is { } season)
            return WithUsableNumbers(configKey, season.Value, season.Check);

        // A record that does not parse gives way to the date's own season too; only an empty one takes the season away.
        return Outside.Services.RemoteConfig.GetJson(configKey) == "{}" ? null : OwnSeason(configKey);
    }

    // The number names the season's claims, so one that no calendar gives is not taken; what the game cannot use gives way to
    // the season that the game itself has for the date.
    private static SeasonModifiersDTO WithUsableNumbers(string configKey, SeasonModifiersDTO season, RemoteNumbers check)
    {
        var isNumberUsable = check.Allows(nameof(season.seasonNumber), season.seasonNumber, RemoteLimits.SeasonNumber);
        var areModifiersUsable = MapSettingsConverters.AreUsable(season.levelModifiers, check);
        if (isNumberUsable && areModifiersUsable) return season;

        var own = OwnSeason(configKey);
        return season with
        {
            seasonNumber = isNumberUsable ? season.seasonNumber : Math.Max(own?.seasonNumber ?? 0, RemoteLimits.SeasonNumber.Least),
            levelModifiers = areModifiersUsable ? season.levelModifiers : own?.levelModifiers,
        };
    }

    private static SeasonModifiersDTO? OwnSeason(string configKey) =>
        JsonSerializer.Deserialize<SeasonModifiersDTO>(Outside.Services.RemoteConfig.GetOwnJson(configKey));
}
