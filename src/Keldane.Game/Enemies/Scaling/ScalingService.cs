namespace Keldane.Enemies;

/// <summary>Decides the health and speed of each new enemy, and keeps the difficulty that the player chose.</summary>
public abstract class ScalingService(GameStateInfoContainer container) : BaseService(container)
{
    private const string DifficultyKey = "SELECTED_DIFFICULTY_MULTIPLIER";
    private const float LowestDifficulty = 0.1f;

    public enum DifficultyType { Normal, Easy, Hard }

    public float HealthMultiplier { get; set; } = 1;

    public float DifficultyMultiplier
    {
        get => Store.HasKey(DifficultyKey) ? Store.GetFloat(DifficultyKey) : 1;
        set => Store.SetFloat(DifficultyKey, MathF.Max(value, LowestDifficulty));
    }

    public virtual void ScaleUpHealth(float increase) => HealthMultiplier += increase;

    /// <summary>The health of a new enemy of this kind.</summary>
    public abstract int SetHealth(EnemySchema schema);

    /// <summary>Where the waves have brought the enemies' health.</summary>
    public virtual HealthStep CurrentStep => new(HealthMultiplier, 0);

    /// <summary>Where the enemies' health stands before the first wave.</summary>
    public virtual HealthStep FirstStep => CurrentStep;

    /// <summary>
    /// The health of a new enemy of this kind once the waves have come to this step. Where the waves do not raise the
    /// enemies' health, that is the health that it would have now.
    /// </summary>
    public virtual int HealthAt(EnemySchema schema, HealthStep step) => SetHealth(schema);

    /// <summary>The factor on the speed of a new enemy of this kind.</summary>
    public virtual float SetSpeed(EnemySchema schema) => 1;

    public void SetDifficulty(float multiplier) => DifficultyMultiplier = multiplier;

    public DifficultyType GetDifficultyType() => DifficultyMultiplier switch
    {
        < 1 => DifficultyType.Easy,
        > 1 => DifficultyType.Hard,
        _ => DifficultyType.Normal,
    };
}
