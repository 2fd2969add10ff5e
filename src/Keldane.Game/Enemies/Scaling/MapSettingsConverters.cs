namespace Keldane.Enemies;

/// <summary>Turns the parts of a <see cref="MapSettingsDTO"/> into the game's own records.</summary>
public static class MapSettingsConverters
{
    private const int DefaultPerkRhythm = 2;

    /// <summary>Where the waves lie in a remote record, which the checks name with each number.</summary>
    private const string WavesPath = nameof(MapSettingsDTO.waveConfigs);

    private const string EnemiesInAWave = "enemies in a wave";

    private const string Waiting = "seconds that the waves wait in all";

    public static List<Wave> ConvertToWave(List<WaveDTO>? entries) =>
    [
        .. (entries ?? []).SelectMany(entry => Enumerable.Repeat(entry, Math.Max(entry.repeatTimes, 0))).Select((entry, index) => new Wave
        {
            WaveIndex = index,
            waveFragments = entry.waveFragments ?? [],
            customEnemyConfig = entry.enemyConfig,
            healthMultiplierIncrease = entry.healthMultiplierIncrease,
        }),
    ];

    /// <summary>
    /// Whether the game can play every number of the waves, with as many enemies as the spawn multiplier of the level's modifiers
    /// brings. One that it cannot leaves the level its own waves, since waves are made to go together.
    /// </summary>
    public static bool AreUsable(List<WaveDTO>? entries, RemoteNumbers check, float spawnMultiplier)
    {
        if (entries is null)
        {
            check.TellLeftOut(WavesPath, "the level's own waves");
            return false;
        }

        var usable = true;
        var waves = 0;
        var waiting = 0.0;
        foreach (var (index, entry) in entries.Index())
        {
            var path = $"{WavesPath}[{index}]";
            usable &= check.Allows($"{path}.{nameof(entry.repeatTimes)}", entry.repeatTimes, RemoteLimits.RepeatTimes);
            usable &= check.Allows(
                $"{path}.{nameof(entry.healthMultiplierIncrease)}", entry.healthMultiplierIncrease, RemoteLimits.HealthStep);
            if (entry.repeatTimes <= 0) continue;

            var fragments = entry.waveFragments ?? [];
            usable &= AreUsable(fragments, path, check, spawnMultiplier);
            waves = Amounts.Sum(waves, entry.repeatTimes);
            waiting += (double)entry.repeatTimes * fragments.Sum(fragment => (double)fragment.fragmentDelay);
        }

        // A total is only worth telling when every part of it was sound.
        return usable
            && check.Allows("waves", waves, RemoteLimits.Waves)
            && check.Allows(Waiting, Math.Round(waiting, 1), RemoteLimits.WavesWaiting);
    }

    public static bool AreUsable(List<LevelModifierSchemaDTO>? entries, RemoteNumbers check) =>
        check.Allows("levelModifiers", entries?.Count ?? 0, RemoteLimits.Modifiers);

    /// <summary>Ids that name no modifier are skipped.</summary>
    public static List<LevelModifierSchema> ConvertToModifierSchemas(List<LevelModifierSchemaDTO>? entries) =>
        [.. (entries ?? []).Select(entry => Store.Instance.LevelModifiersStore.GetById(entry.id)).OfType<LevelModifierSchema>()];

    public static string ConvertToModifierIds(List<LevelModifierSchemaDTO>? entries) =>
        string.Join(',', ConvertToModifierSchemas(entries).Select(schema => schema.DB_ID));

    public static PerksConfig ConvertToPerkConfig(PerkConfigDTO? config) =>
        new(config is { everyNthWave: not 0 } ? config.everyNthWave : DefaultPerkRhythm);

    private static bool AreUsable(List<WaveFragment> fragments, string wavePath, RemoteNumbers check, float spawnMultiplier)
    {
        var usable = true;
        var enemies = 0;
        foreach (var (index, fragment) in fragments.Index())
        {
            var path = $"{wavePath}.{nameof(WaveDTO.waveFragments)}[{index}].";
            usable &= check.Allows(path + nameof(fragment.fragmentDelay), fragment.fragmentDelay, RemoteLimits.FragmentDelay);
            foreach (var (name, count) in Counts(fragment)) usable &= check.Allows(path + name, count, RemoteLimits.Enemies);

            // Counted as they come: the modifiers multiply the small and medium ones.
            if (usable) enemies = Amounts.Sum(enemies, fragment.EnemyCount(spawnMultiplier));
        }

        var total = $"{wavePath} {EnemiesInAWave}{(spawnMultiplier == 1 ? "" : " with the level's modifiers")}";
        return usable && check.Allows(total, enemies, RemoteLimits.EnemiesInAWave);
    }

    private static (string Name, int Count)[] Counts(WaveFragment fragment) =>
    [
        (nameof(fragment.smallCount), fragment.smallCount), (nameof(fragment.mediumCount), fragment.mediumCount),
        (nameof(fragment.bigCount), fragment.bigCount), (nameof(fragment.bossCount), fragment.bossCount),
    ];
}
