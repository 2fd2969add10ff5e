namespace Keldane.Enemies;

/// <summary>Turns the parts of a <see cref="MapSettingsDTO"/> into the game's own records.</summary>
public static class MapSettingsConverters
{
    private const int DefaultPerkRhythm = 2;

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

    /// <summary>Ids that name no modifier are skipped.</summary>
    public static List<LevelModifierSchema> ConvertToModifierSchemas(List<LevelModifierSchemaDTO>? entries) =>
        [.. (entries ?? []).Select(entry => Store.Instance.LevelModifiersStore.GetById(entry.id)).OfType<LevelModifierSchema>()];

    public static string ConvertToModifierIds(List<LevelModifierSchemaDTO>? entries) =>
        string.Join(',', ConvertToModifierSchemas(entries).Select(schema => schema.DB_ID));

    public static PerksConfig ConvertToPerkConfig(PerkConfigDTO? config) =>
        new(config is { everyNthWave: not 0 } ? config.everyNthWave : DefaultPerkRhythm);
}
