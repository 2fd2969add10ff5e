/*
 * Keeps the player's choices for one kind of tower in stored values, and works out cost and time
 * from the schema anew on each read. The constructor sets Schema before anything else, because
 * GetKey builds every storage key from its DB_ID. Changes of selection are also announced through
 * a static event, so one subscription covers all kinds of tower.
 */
namespace Keldane.Towers;

/// <summary>What the player owns and has chosen for one kind of tower, and what building it takes after all reductions.</summary>
public sealed class TowerInterface
{
    private readonly StorableBool talentBadge;
    private readonly StorableBool badge;
    private readonly StorableBool unlocked;
    private readonly StorableBool selected;
    private readonly StorableInt targetMode;

    public TowerInterface(TowerSchema schema)
    {
        Schema = schema;
        talentBadge = new(GetKey("TOWER_{0}_TALENT_BADGE_VISIBLE"));
        badge = new(GetKey("TOWER_{0}_BADGE_VISIBLE"));
        unlocked = new(GetKey("TOWER_{0}_HAS_UNLOCKED"));
        // The key must keep exactly this spelling, or loadouts saved under it are no longer found.
        selected = new(GetKey("TOWER_{0}_IS_SELECTED_VARiANT_2"));
        targetMode = new(GetKey("TOWER_{0}_TARGET_MODE"));

        var initialized = new StorableBool(GetKey("TOWER_{0}_INTERFACE_IS_INITIALIZED"));
        if (!initialized.HasKeySet()) initialized.Set(true);
    }

    public static event Action<bool, TowerSchema>? onTowerSelectedChanged;

    public TowerSchema Schema { get; }

    public int BuildCost => BuildCostWith(TowerBuilder.Instance.BuilderModifiersHandler);

    /// <summary>The price after the shop's upgrade and the discount of the builder whose bonuses are given.</summary>
    public int BuildCostWith(BuilderModifiersHandler builder)
    {
        var discount = (int)builder.GetStat(BuilderModifierTypes.BuildCostReduction);
        // The upgrade's fraction comes off first, then the flat discount, and the cast drops the
        // remainder: a price of 99 with 0.1 and 5 gives 89.1 - 5 = 84.1, so 84. A discount larger
        // than the price gives 0.
        return Math.Max((int)((1 - StatTypes.BuildCost.GetGlobalUpgradeValue()) * Schema.BuyCost - discount), 0);
    }

    public float BuildTime => (1 - StatTypes.BuildTime.GetGlobalUpgradeValue()) * Schema.BuildTime;

    public bool HasUnlocked { get => unlocked.Get(); set => unlocked.Set(value); }
    public bool BadgeVisible { get => badge.Get(); set => badge.Set(value); }
    public bool TalentBadgeVisible { get => talentBadge.Get(); set => talentBadge.Set(value); }

    /// <summary>In the loadout.</summary>
    public bool IsSelected
    {
        get => selected.Get();
        set
        {
            // Stored before the event, so that a handler which reads the loadout finds the new
            // choice.
            selected.Set(value);
            onTowerSelectedChanged?.Invoke(value, Schema);
        }
    }

    public TargetAquiringType TargetAquiringType
    {
        // Nothing is written until a mode is chosen, so until then a changed default in the schema
        // takes effect.
        get => targetMode.HasKeySet() ? (TargetAquiringType)targetMode.Get() : Schema.targetAquiringType;
        set => targetMode.Set((int)value);
    }

    public string GetKey(string accessor) => string.Format(accessor, Schema.DB_ID);
}
