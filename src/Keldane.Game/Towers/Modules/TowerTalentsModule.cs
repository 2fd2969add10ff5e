namespace Keldane.Towers;

/// <summary>Turns bought talents, and those that level modifiers carry, into live effects on one tower.</summary>
public sealed class TowerTalentsModule(BaseTower tower) : ITowerModule, ILevelModifierEntity
{
    /// <summary>Modifiers that act on the whole level, even when they arrive through one tower's rune.</summary>
    private static readonly LevelModifierTypes[] _uniqueModifierTypes = [LevelModifierTypes.MagneticCoins];

    public BaseTower Tower { get; } = tower;
    public List<TalentEffect> LoadedTalentEffects { get; } = [];

    /// <summary>An entry for each stack that a tower of this kind puts to work; a buff works once, however many were bought.</summary>
    public static IEnumerable<TalentEffectSchema> EffectsOf(TowerSchema schema)
    {
        foreach (var node in schema.GetBoughtTalents())
        {
            if (node.TalentSchema.talentEffect is not { } effect) continue;
            var applications = effect.talentEffectType == TalentEffectTypes.Buff ? 1 : StacksOf(schema, node);
            for (var i = 0; i < applications; i++) yield return effect;
        }
    }

    // The talent screen shows a talent that comes with the tower as one stack, so it acts as one.
    public static int StacksOf(TowerSchema schema, TalentNode node) =>
        Math.Max(schema.Talents.GetStacksBought(node.TalentSchema), node.AutoLearn ? 1 : 0);

    public void Load()
    {
        foreach (var effect in EffectsOf(Tower.Schema)) ApplyTalentEffect(effect);
    }

    public void Sell() => LoadedTalentEffects.ForEach(effect => effect.TearDownTalentEffect());

    public void ApplyTalentEffect(TalentEffectSchema schema)
    {
        var effect = new TalentEffect(Tower, schema);
        effect.InitializeTalentEffect();
        LoadedTalentEffects.Add(effect);
    }

    /// <summary>What the talents at work, also those of runes and modifiers, will do to the stats at the upgrade to this level.</summary>
    public void ForeseeUpgrade(TowerStatSheet sheet, int level) => LoadedTalentEffects.ForEach(effect => effect.ForeseeUpgrade(sheet, level));

    public void ProcessModifiers()
    {
        foreach (var modifier in Tower.ModifierProvider.LevelModifiers) modifier.talentSchemas.ForEach(ApplyTalentEffect);
    }

    public void AppendModifiers(List<LevelModifier> levelModifiers)
    {
        foreach (var modifier in levelModifiers.ToArray())
        {
            modifier.talentSchemas.ForEach(ApplyTalentEffect);
            if (_uniqueModifierTypes.Contains(modifier.levelModifierTypes))
                ServiceExtensions.Get<ModifiersService>().AddUniqueModifier(modifier);
        }
    }
}
