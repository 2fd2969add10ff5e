namespace Keldane.Enemies;

/// <summary>Enemies grow with the level's settings, the wave, the difficulty, and the tier of hard mode or a rift.</summary>
public sealed class HealthScalingService(GameStateInfoContainer container) : ScalingService(container)
{
    private const float HealthPerRiftTier = 1.5f;
    private const float LowestSpeedFactor = 0.25f;

    private HealthStep firstStep = new(1, 0);

    public float RiftTierMultiplier { get; private set; } = 1;
    public float HardModeTierMultiplier { get; private set; } = 1;
    public float WaveBasedHealthIncrease { get; private set; }

    /// <summary>The difficulty as the level began: a change applies from the next level.</summary>
    public float CachedDifficultyMultiplier { get; private set; } = 1;

    public override void Load()
    {
        base.Load();
        GameScaler.onGameScaled += OnGameScaled;
        WaveProvider.WavesService.onWaveIncreased += OnWaveIncreased;
    }

    public override void Dispose()
    {
        base.Dispose();
        GameScaler.onGameScaled -= OnGameScaled;
        WaveProvider.WavesService.onWaveIncreased -= OnWaveIncreased;
    }

    public override HealthStep CurrentStep => new(HealthMultiplier, WaveBasedHealthIncrease);

    public override HealthStep FirstStep => firstStep;

    public override int SetHealth(EnemySchema schema) => HealthAt(schema, CurrentStep);

    // The one reckoning of an enemy's health: the enemies that spawn and the developer's table of the waves to come both use it.
    public override int HealthAt(EnemySchema schema, HealthStep step) =>
        (int)((schema.BaseHealth + IncreaseFor(schema.enemyType, step.WaveIncrease))
            * step.Multiplier * CachedDifficultyMultiplier * HardModeTierMultiplier * RiftTierMultiplier);

    public override float SetSpeed(EnemySchema schema) => LevelProvider.GetCurrentLevel() is null
        ? 1
        : MathF.Max(LevelProvider.GetCurrentSettings().EnemyMoveSpeedBonusFactor, LowestSpeedFactor);

    /// <summary>The health that the current wave adds to an enemy of this size, before any multiplier.</summary>
    public float GetScaledHealthPerType(EnemyType type) => IncreaseFor(type, WaveBasedHealthIncrease);

    private static float IncreaseFor(EnemyType type, float waveIncrease) => waveIncrease * type switch
    {
        EnemyType.Medium => 1.5f,
        EnemyType.Big or EnemyType.Boss => 2.4f,
        _ => 1,
    };

    private void OnGameScaled(ScaledMapSettings settings)
    {
        var level = LevelProvider.LevelSchema;
        ScaleUpHealth(settings.EnemyHealthBonusFactor);
        HardModeTierMultiplier = LevelLoadingHandler.IsHardMode ? level.Interface.MetaTier + 1 : 1;
        RiftTierMultiplier =
            level.connectedToWorld == WorldTypes.Rift ? new RiftInterface(level.DB_ID).CurrentSelectedTier * HealthPerRiftTier : 1;
        CachedDifficultyMultiplier = DifficultyMultiplier;
        firstStep = CurrentStep;
    }

    private void OnWaveIncreased(Wave wave) =>
        (HealthMultiplier, WaveBasedHealthIncrease) = CurrentStep.Started(wave, WaveProvider.GetWaveCounter());
}
