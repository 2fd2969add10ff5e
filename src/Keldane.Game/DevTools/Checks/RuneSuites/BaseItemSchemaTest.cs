namespace Keldane.DevTools;

/// <summary>A suite that equips a rune, and reads from the rune itself what it should do.</summary>
public abstract class BaseItemSchemaTest : BaseTowerTest
{
    public required CraftableItemSchema ItemSchema { get; init; }

    private IEnumerable<LevelModifier> FirstModifier => ItemSchema.Modifiers.Take(1).SelectMany(schema => schema.modifiers.Take(1));

    protected static List<AuraEffectModel> GetStatEffectsInAura(AuraSchema? aura, StatTypes statType) =>
        aura?.auraEffects.FindAll(effect => effect.StatSchema?.statType == statType) ?? [];

    protected static List<AuraEffectModel> GetStatEffectsInAura(AuraSchema? aura, StatTypes statType, DamageTypes damageType) =>
        GetStatEffectsInAura(aura, statType).FindAll(effect => effect.Affects(damageType));

    /// <summary>Equips the rune, and gives it a second to take effect.</summary>
    protected Wait GiveItemToTower(BaseTower tower)
    {
        new InjectableRuneHandler(tower, [ItemSchema]).ProcessModifiers();
        return Wait.Seconds(1);
    }

    protected List<TowerBuff> GetTowerBuffsFromItem() => [.. FirstModifier.SelectMany(modifier => modifier.toweruffs)];

    protected List<TowerBuff> GetTowerBuffsFromItem(StatTypes statType) =>
        GetTowerBuffsFromItem().FindAll(buff => buff.StatType == statType);

    protected TalentEffectSchema? GetTalentEffectSchemaFromItem() =>
        FirstModifier.SelectMany(modifier => modifier.talentSchemas).FirstOrDefault();

    protected AuraSchema? GetAuraFromItem() => GetTalentEffectSchemaFromItem()?.auraSchema;

    /// <summary>How many times the rune's aura acts on the tower.</summary>
    protected int RuneAurasOn(BaseTower tower) => tower.ActiveAuras.Count(aura => aura.DB_ID == GetAuraFromItem()?.DB_ID);

    /// <summary>What the rune's aura should add to the tower's damage modifier.</summary>
    protected float AuraBonusFor(BaseTower tower) =>
        GetStatEffectsInAura(GetAuraFromItem(), StatTypes.Damage, tower.Schema.damageType).Sum(effect => effect.EffectValue);
}
