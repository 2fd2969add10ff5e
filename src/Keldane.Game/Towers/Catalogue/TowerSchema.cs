namespace Keldane.Towers;

public enum TowerBuildCategory { Normal, Support, Trap, Ancient }

/// <summary>One kind of tower.</summary>
public sealed class TowerSchema : BaseSchema, IEquipmentEntity
{
    private readonly RunLocal<TowerInterface> saved;
    private readonly RunLocal<TowerProgressInterface> progress;

    public TowerSchema()
    {
        saved = new(() => new TowerInterface(this));
        progress = new(() => new TowerProgressInterface(this));
        Talents = new TowerTalentInterface(this);
    }

    public enum Rarity { Common, Rare, Epic }

    /// <summary>The price in crystals before reductions.</summary>
    public int BuyCost { get; init; }

    /// <summary>Blows of the builder's hammer before reductions; 0 stands at once.</summary>
    public float BuildTime { get; init; }

    public Rarity TowerRarity { get; init; }

    /// <summary>What buffs and auras match against. The damage itself has the projectile's type.</summary>
    public DamageTypes damageType { get; init; }

    /// <summary>The default target mode; a tower with none never fires.</summary>
    public TargetAquiringType targetAquiringType { get; init; }

    public TowerStat AttackDamage { get; init; } = new(0);
    public TowerStat AttackRange { get; init; } = new(0);

    /// <summary>Seconds between shots.</summary>
    public TowerStat AttackSpeed { get; init; } = new(1);

    /// <summary>The percentage of the way to its target that the head turns in a physics step.</summary>
    public TowerStat TurnRate { get; init; } = new(20);

    /// <summary>The damage effects that the tower has by itself.</summary>
    public List<DamageEffectType> Modifiers { get; init; } = [];

    public List<TalentNode> TalentNodes { get; init => field = [.. value.OrderBy(node => node.RequiredTowerLevel)]; } = [];
    public ProjectileSchema? Projectile { get; init; }
    public AuraSchema? Aura { get; init; }

    /// <summary>A look for each level; the last one stays for higher levels.</summary>
    public TowerBody[] Appearances { get; init; } = [];

    /// <summary>Replaces the generic tower object.</summary>
    public Template? customTemplateReference { get; init; }

    public bool shouldApplyFloatingAnimation { get; init; }

    /// <summary>A piece of maze: no modifiers, auras or upgrades, and no refund once the waves have begun.</summary>
    public bool shouldIgnoreTowerRelatedConfigs { get; init; }

    /// <summary>Cannot be upgraded, and earns no experience.</summary>
    public bool staticLevel { get; init; }

    /// <summary>Cannot be tapped, and starts at the level of the best tower on the field.</summary>
    public bool isSummoned { get; init; }

    public TowerBuildCategory BuildCategory { get; init; }

    /// <summary>Found in the special tower pool instead of the regular ones.</summary>
    public bool SecondaryCraftPool { get; init; }

    public string FiringAnimationTriggerName { get; init; } = "";

    public TowerInterface Interface => saved.Value;
    public TowerProgressInterface ProgressInterface => progress.Value;
    public TowerTalentInterface Talents { get; }

    /// <summary>A wall, a mine or a banner never shoots: it has no damage, reload or critical hits to speak of.</summary>
    public bool Shoots => targetAquiringType != TargetAquiringType.None;

    public List<TalentNode> GetBoughtTalents() => TalentNodes.FindAll(node => node.AutoLearn || Talents.GetIsBought(node.TalentSchema));

    /// <summary>Whether something meant for towers of these damage types is meant for this one.</summary>
    public bool IsAmong(List<DamageTypes> damageTypes) => damageTypes.Contains(DamageTypes.Any) || damageTypes.Contains(damageType);

    /// <summary>The look at a level counted from 0; the last one stays for higher levels.</summary>
    public TowerBody AppearanceAt(int level) => Appearances.Length > 0
        ? Appearances[Math.Min(level, Appearances.Length - 1)]
        : throw new InvalidOperationException($"The tower {DB_ID} has no appearances to build it with.");

    public BaseSchema GetEntitySchema() => this;
}
