namespace Keldane.Enemies;

/// <summary>Fixes the settings of a run once the remote configuration, which may override them, has been settled.</summary>
public sealed class GameScaler : Component
{
    private const string RemoteKey = "MAP_CONFIG";

    public static event Action<ScaledMapSettings>? onGameScaled;

    /// <summary>A copy of the settings whose health and speed factors include their modifiers.</summary>
    public static ScaledMapSettings GetBaseMapSettings(ScaledMapSettings source) => source with
    {
        EnemyHealthBonusFactor = source.EnemyHealthBonusFactor + Scaling.Utils.GetValueForModifier(source, LevelModifierTypes.Health),
        EnemyMoveSpeedBonusFactor =
            source.EnemyMoveSpeedBonusFactor + Scaling.Utils.GetValueForModifier(source, LevelModifierTypes.MoveSpeed),
    };

    public static ScaledMapSettings ScaleRemoteSettings(ScaledMapSettings source) => GetBaseMapSettings(
        PlayableRemoteSettings() is { } remote ? Override(source, remote.Value, remote.Check) : source);

    public void OnRemoteConfigsFetched(ConfigResponse response)
    {
        if (LevelProvider.GetCurrentLevel() is not { mapSettings: var settings })
        {
            Log.Error("No Current Level");
            return;
        }

        onGameScaled?.Invoke(response.status == ConfigStatus.Success ? ScaleRemoteSettings(settings) : GetBaseMapSettings(settings));
    }

    protected override void OnEnable() => ServiceExtensions.Get<ConfigService>().onRemoteConfigsFetched += OnRemoteConfigsFetched;

    protected override void OnDisable() => ServiceExtensions.Get<ConfigService>().onRemoteConfigsFetched -= OnRemoteConfigsFetched;

    /// <summary>A record that names no map would leave the level nothing to be played on, so it is as unsound as one that does not parse.</summary>
    private static RemoteRecord<MapSettingsDTO>? PlayableRemoteSettings()
    {
        var remote = ConfigDtoHandler.Read<MapSettingsDTO>(RemoteKey);
        if (remote is null || !string.IsNullOrEmpty(remote.Value.mapAsset?.id)) return remote;

        RemoteNumbers.Tell($"The remote configuration's {RemoteKey} is ignored: it names no map.");
        return null;
    }

    // What the remote record leaves out is overridden too, with nothing; what the game cannot use keeps the level's own.
    private static ScaledMapSettings Override(ScaledMapSettings source, MapSettingsDTO remote, RemoteNumbers check)
    {
        var modifiers = MapSettingsConverters.AreUsable(remote.levelModifiers, check) ? remote.levelModifiers ?? [] : null;
        return source with
        {
            StartCrystals = check.Checked(
                nameof(remote.startCrystals), remote.startCrystals, RemoteLimits.StartCrystals, source.StartCrystals),
            MapAssetId = remote.mapAsset?.id ?? "",
            EnemyConfigId = remote.enemyConfig?.id ?? "",
            ModifierIds = modifiers is null ? source.ModifierIds : MapSettingsConverters.ConvertToModifierIds(modifiers),
            WaveConfigs = MapSettingsConverters.AreUsable(remote.waveConfigs, check)
                ? MapSettingsConverters.ConvertToWave(remote.waveConfigs)
                : source.WaveConfigs,
            LevelModifiers = modifiers is null ? source.LevelModifiers : MapSettingsConverters.ConvertToModifierSchemas(modifiers),
            PerksConfig = remote.perkConfig is not { } perks
                || check.Allows($"{nameof(remote.perkConfig)}.{nameof(perks.everyNthWave)}", perks.everyNthWave, RemoteLimits.PerkRhythm)
                    ? MapSettingsConverters.ConvertToPerkConfig(remote.perkConfig)
                    : source.PerksConfig,
            EnemyHealthBonusFactor = check.Checked(
                nameof(remote.enemyHealthBonusFactor), remote.enemyHealthBonusFactor, RemoteLimits.HealthBonusFactor,
                source.EnemyHealthBonusFactor),
            EnemyMoveSpeedBonusFactor = check.Checked(
                nameof(remote.enemyMoveSpeedBonusFactor), remote.enemyMoveSpeedBonusFactor, RemoteLimits.MoveSpeedFactor,
                source.EnemyMoveSpeedBonusFactor),
            LightningConfigId = remote.lightningConfig?.id ?? "",
        };
    }
}
