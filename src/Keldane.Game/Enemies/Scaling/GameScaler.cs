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

    public static ScaledMapSettings ScaleRemoteSettings(LevelSchema level) => GetBaseMapSettings(
        PlayableRemoteSettings() is { } remote ? Override(level, remote.Value, remote.Check) : level.mapSettings);

    public void OnRemoteConfigsFetched(ConfigResponse response)
    {
        if (LevelProvider.GetCurrentLevel() is not { } level)
        {
            Log.Error("No Current Level");
            return;
        }

        onGameScaled?.Invoke(
            response.status == ConfigStatus.Success ? ScaleRemoteSettings(level) : GetBaseMapSettings(level.mapSettings));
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
    private static ScaledMapSettings Override(LevelSchema level, MapSettingsDTO remote, RemoteNumbers check)
    {
        var source = level.mapSettings;
        var modifiers = MapSettingsConverters.AreUsable(remote.levelModifiers, check) ? remote.levelModifiers ?? [] : null;
        var withModifiers = modifiers is null ? source : source with
        {
            ModifierIds = MapSettingsConverters.ConvertToModifierIds(modifiers),
            LevelModifiers = MapSettingsConverters.ConvertToModifierSchemas(modifiers),
        };
        return withModifiers with
        {
            StartCrystals = check.Checked(
                nameof(remote.startCrystals), remote.startCrystals, RemoteLimits.StartCrystals, source.StartCrystals),
            MapAssetId = UsableMap(remote.mapAsset?.id ?? "", level, check),
            EnemyConfigId = remote.enemyConfig?.id ?? "",
            WaveConfigs = MapSettingsConverters.AreUsable(remote.waveConfigs, check, Scaling.Utils.GetSpawnMultiplier(withModifiers))
                ? MapSettingsConverters.ConvertToWave(remote.waveConfigs)
                : source.WaveConfigs,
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

    /// <summary>The map that the record names, when it is one that the level can be played on; else the level's own.</summary>
    private static string UsableMap(string id, LevelSchema level, RemoteNumbers check)
    {
        if (WhyUnsuitable(id, level) is not { } reason) return id;

        check.TellRefused($"{nameof(MapSettingsDTO.mapAsset)}.{nameof(MapAssetDTO.id)}", id, reason, "the level's own map");
        return level.mapSettings.MapAssetId;
    }

    // The map is made here only to read it, before the level waits on it: a map that fails to load later would leave the level
    // on its loading screen.
    private static string? WhyUnsuitable(string id, LevelSchema level)
    {
        try
        {
            var map = Assets.Resolve<Template>(new AssetReference(Maze.KeyOf(id))).Prototype;
            return map.Get<MazeContainer>() switch
            {
                null => "it is not a map",
                { isProcedural: true } when level.MapGenerationSchemas.Count == 0 =>
                    "it is a generated map, and the level has no recipe for one",
                _ => null,
            };
        }
        catch (AssetException exception)
        {
            return exception.Message.TrimEnd('.');
        }
    }
}
