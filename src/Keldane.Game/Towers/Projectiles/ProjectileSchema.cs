namespace Keldane.Towers;

/// <summary>What a tower fires.</summary>
public sealed class ProjectileSchema : BaseSchema
{
    public DamageTypes damageType { get; init; }

    /// <summary>The damage effects that every shot carries.</summary>
    public List<ModifierMetaData> ModifierMetaDatas { get; init; } = [];

    /// <summary>Carries one kind of <see cref="BaseProjectile"/> and its handlers.</summary>
    public required Template projectileBody { get; init; }

    public ProjectileFlightData ProjectileFlightData { get; init; } = new();

    /// <summary>The distance at which a shot is led by half a second of the target's walk; larger values lead less.</summary>
    public float AimPredict { get; init; } = 30;

    /// <summary>Fills the pools of the body and its particles whenever a tower that fires it is built.</summary>
    public bool ShouldPreload { get; init; }

    public List<DamageEffectType> GetModifiers() => ModifierMetaDatas.EffectTypes();

    public ModifierMetaData? GetModiferMetaData(DamageEffectType effectType) => ModifierMetaDatas.For(effectType);
}
