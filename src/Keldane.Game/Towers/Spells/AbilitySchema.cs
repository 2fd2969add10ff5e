namespace Keldane.Towers;

/// <summary>A spell: bought in the menu, listed by a builder, and cast at a point of the map.</summary>
public abstract class AbilitySchema : BaseSchema, IBuyableItem, IUpgradeableItem
{
    private const float CastSeconds = 0.5f;

    private readonly RunLocal<Action?> purchaseListeners = new(() => null);

    public event Action? onPurchased { add => purchaseListeners.Value += value; remove => purchaseListeners.Value -= value; }

    /// <summary>Seconds between casts from the spell's card.</summary>
    public float Cooldown { get; init; }

    public bool DefaultBought { get; init; }

    /// <summary>The radius that it acts on, before the builder's area multiplier.</summary>
    public float EffectRange { get; init; }

    /// <summary>The price of buying it, and of each upgrade.</summary>
    public List<ItemPurchaseData> PurchaseCosts { get; init; } = [];

    public SoundClip? CastSound { get; init; }

    public ItemUpgradeInterface UpgradeInterface => new(this);
    public bool OwnedByDefault => DefaultBought;

    public float GetCooldown() => Cooldown * BuilderModifierTypes.CooldownDurationMultiplier.Get();

    public int GetUpgradeLevel() => UpgradeInterface.UpgradeLevel.Get() + (DefaultBought ? 1 : 0);

    public bool GetIsOwned() => GetUpgradeLevel() > 0;

    public List<ItemPurchaseData> GetPurchaseCosts() => PurchaseCosts;

    public List<ItemPurchaseData> GetUpgradeCosts() => PurchaseCosts;

    public void Purchase() => ShopManager.Purchase((IBuyableItem)this, () => OnPaid(level: 1));

    public void Upgrade() => ShopManager.Purchase((IUpgradeableItem)this, () => OnPaid(UpgradeInterface.UpgradeLevel.Get() + 1));

    public virtual void Cast(AbilityCastData castData)
    {
        if (CastSound is not null) AudioManager.Instance.Play(CastSound);
        Routine.Start(CastProcess(castData));
    }

    /// <summary>The template as a hit of this spell, worth so many times the damage of all towers together.</summary>
    public DamageEvent GetCollectiveDamage(DamageEvent template, float modifier)
    {
        var towerDamage = TowerManager.Instance.TowerBattleCollector.GetCollectiveTowerDamage();
        return template with { Origin = DB_ID, Damage = (int)(BuilderModifierTypes.SpellDamageMultiplier.Get() * towerDamage * modifier) };
    }

    protected List<BaseAI> EnemiesInArea(Vector3 position) =>
        Enemies.Utils.GetEnemiesWithinDistance(position, EffectRange.WithAreaModifier());

    protected virtual IEnumerator<Wait> CastProcess(AbilityCastData castData)
    {
        TowerBuilder.Instance.StartCast(castData.CastPoint);
        yield return Wait.Seconds(CastSeconds);
        TowerBuilder.Instance.StopCast();
    }

    private void OnPaid(int level)
    {
        UpgradeInterface.UpgradeLevel.Set(level);
        purchaseListeners.Value?.Invoke();
    }
}
