namespace Keldane.Enemies;

/// <summary>Enemies grow with the level's settings, the wave, the difficulty, and the tier of hard mode or a rift.</summary>
public sealed class HealthScalingService(GameStateInfoContainer container) : ScalingService(container)
{
    private const int HealthPerWave = 10;
    private const float HealthPerRiftTier = 1.5f;
    private const float LowestSpeedFactor = 0.25f;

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

    public override int SetHealth(EnemySchema schema) => (int)((schema.BaseHealth + GetScaledHealthPerType(schema.enemyType))
        * HealthMultiplier * CachedDifficultyMultiplier * HardModeTierMultiplier * RiftTierMultiplier);

    public override float SetSpeed(EnemySchema schema) => LevelProvider.GetCurrentLevel() is null
        ? 1
        : MathF.Max(LevelProvider.GetCurrentSettings().EnemyMoveSpeedBonusFactor, LowestSpeedFactor);

    /// <summary>The health that the current wave adds to an enemy of this size, before any multiplier.</summary>
    public float GetScaledHealthPerType(EnemyType type) => WaveBasedHealthIncrease * type switch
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
    }

    private void OnWaveIncreased(Wave wave)
    {
        ScaleUpHealth(wave.healthMultiplierIncrease);
        WaveBasedHealthIncrease = WaveProvider.GetWaveCounter() * HealthPerWave;
    }
}
