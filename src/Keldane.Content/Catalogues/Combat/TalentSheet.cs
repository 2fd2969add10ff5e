using static Keldane.Towers.TalentEffectSchema;

namespace Keldane.Content;

/// <summary>The words in which talents and their trees are written.</summary>
public static class TalentSheet
{
    // What one stack costs, in metal.
    public const int Minor = 60;
    public const int Major = 250;
    public const int Grand = 600;

    private const float Forever = 99_999;

    /// <summary>The tower level that opens each node, by branch and then by place in the branch.</summary>
    private static readonly int[][] Levels = [[1, 3, 6, 11], [2, 4, 8, 13], [3, 7, 10, 15]];

    /// <summary>Three branches, in each of which a talent needs the one before it.</summary>
    public static List<TalentNode> Tree(TalentSchema[] first, TalentSchema[] second, TalentSchema[] third, bool startsLearned = false)
    {
        var nodes = new[] { first, second, third }.SelectMany((branch, b) => branch.Select((talent, i) => new TalentNode
        {
            TalentSchema = talent, ContainerID = b, Order = i, RequiredTowerLevel = Levels[b][i], RequirePrevious = i > 0,
            AutoLearn = startsLearned && b == 0 && i == 0,
        }));
        return [.. nodes.OrderBy(node => node.RequiredTowerLevel)];
    }

    /// <param name="description">May hold a {0} slot for the effect's value.</param>
    public static TalentSchema Talent(
        string name, string glyph, Color color, int cost, string description, TalentEffectSchema effect) => new()
        {
            DB_ID = $"TALENT_{name.AsId()}", Name = name, Description = description, Value = effect.effectValue.ToText(),
            Icon = IconArt.Emblem(glyph, color),
            typeOfCurrency = CurrencyTypes.Metal, Cost = cost, talentEffect = effect,
        };

    public static TalentEffectSchema Raise(StatTypes stat, float percent, int stacks = 1) =>
        new() { statType = stat, effectValue = percent, maxStacks = stacks };

    public static TalentEffectSchema Grant(params List<ModifierMetaData> effects) =>
        new() { statType = StatTypes.None, yieldModifierMetaDatas = effects };

    public static TalentEffectSchema Grant(DamageEffectType effect) => Grant(Tunings.Effect(effect));

    /// <summary>A lasting gain each time that something happens, up to so many times.</summary>
    public static TalentEffectSchema Grow(TriggerOn trigger, StatTypes stat, float percent, int times) =>
        Raise(stat, percent, times) with { triggerOnAction = trigger, singlePurchase = true };

    public static TalentEffectSchema Surge(TriggerOn trigger, StatTypes stat, float percent, float seconds, int stacks = 1) =>
        Grow(trigger, stat, percent, stacks) with { talentEffectType = TalentEffectTypes.Buff, buffDuration = seconds };

    public static TalentEffectSchema Pay(TriggerOn trigger, int crystals) => Surge(trigger, StatTypes.Money, crystals, seconds: 1);

    /// <summary>A value above 1 adds its excess as the other type; one up to 1 converts that share.</summary>
    public static TalentEffectSchema Convert(DamageTypes type, float value) => Surge(TriggerOn.Build, StatTypes.None, value, Forever) with
    {
        yieldModifierMetaDatas = [new() { EffectType = DamageEffectType.DamageConversion, DamageType = type }],
    };

    public static TalentEffectSchema Cast(
        TriggerOn trigger, float chance, ProjectilesAbilitySchema spell, TargetSelectionMode target = default) => new()
        {
            triggerOnAction = trigger, talentEffectType = TalentEffectTypes.Summon, effectChance = chance, projectileSpellSchema = spell,
            targetSelector = target,
        };

    public static TalentEffectSchema Strew(TriggerOn trigger, float chance, TrapDesign trap) => new()
    {
        triggerOnAction = trigger, talentEffectType = TalentEffectTypes.Trap, effectChance = chance,
        trapSchema = trap.Schema, trapTemplate = trap.Template, trapRadius = 2.5f,
    };

    public static TalentEffectSchema Emit(AuraSchema aura) =>
        new() { statType = StatTypes.None, auraSchema = aura, maxStacks = aura.maxStacks };

    /// <summary>"Fool's Gold" as FOOLS_GOLD. What the player has bought is saved under it, so a rename forgets the purchase.</summary>
    public static string AsId(this string name) => name.Replace("'", "").Replace(' ', '_').ToUpperInvariant();
}
