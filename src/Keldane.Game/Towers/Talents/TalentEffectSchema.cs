namespace Keldane.Towers;

public enum TalentEffectTypes { Passive, Buff, Summon, Trap }

/// <summary>What a talent does in a level: when it triggers, and what the tower then gains.</summary>
public sealed record TalentEffectSchema
{
    public enum TriggerOn
    {
        Build, Kill, Fire, IdleEnd, Crit, EnemyHit, StopFire, EnemyReachedEnd, SpellCast, WaveIncrease, OnUpgrade, OnSummon,
    }

    public enum TargetSelectionMode { Target, Random, Nearest }

    public TriggerOn triggerOnAction { get; init; }
    public TalentEffectTypes talentEffectType { get; init; }

    /// <summary>In percent of <see cref="statType"/>.</summary>
    public float effectValue { get; init; }

    /// <summary>How many triggers in a hundred work.</summary>
    public float effectChance { get; init; } = 100;

    public StatTypes statType { get; init; }

    /// <summary>The damage effects that the tower gains.</summary>
    public List<ModifierMetaData> yieldModifierMetaDatas { get; init; } = [];

    public float buffDuration { get; init; }

    /// <summary>How often a passive triggers, how many buffs run at once, and how many stacks can be bought.</summary>
    public int maxStacks { get; init; } = 1;

    /// <summary>The tower level at which a passive is taken away; 0 for never.</summary>
    public int looseEffectAtLevel { get; init; }

    /// <summary>Bought once, whatever <see cref="maxStacks"/> is.</summary>
    public bool singlePurchase { get; init; }

    public AuraSchema? auraSchema { get; init; }

    /// <summary>Cast at the enemy that <see cref="targetSelector"/> chooses.</summary>
    public ProjectilesAbilitySchema? projectileSpellSchema { get; init; }

    public TargetSelectionMode targetSelector { get; init; }

    public Template? trapTemplate { get; init; }
    public TrapSchema? trapSchema { get; init; }
    public float trapRadius { get; init; }

    /// <summary>
    /// A passive then gives <see cref="valueIncrease"/>, and a buff that much more for each tower level, up to <see cref="valueMax"/>.
    /// </summary>
    public bool levelBasedValue { get; init; }

    public float valueMax { get; init; }
    public float valueIncrease { get; init; }

    /// <summary>What a passive stack gives, in percent.</summary>
    public float PassiveValue => levelBasedValue ? valueIncrease : effectValue;

    /// <summary>A passive that acts, surely, as soon as the tower stands.</summary>
    public bool GainsWhenBuilt => talentEffectType == TalentEffectTypes.Passive && triggerOnAction == TriggerOn.Build && effectChance >= 100;

    public List<DamageEffectType> GetModifiers() => yieldModifierMetaDatas.EffectTypes();

    public ModifierMetaData? GetModiferMetaData(DamageEffectType effectType) => yieldModifierMetaDatas.For(effectType);

    public BaseAI? GetTarget(BaseTower tower) =>
        targetSelector == TargetSelectionMode.Target ? tower.Target : EnemyProvider.GetEnemies().GetRandom();
}
