namespace Keldane.Towers;

/// <summary>One kind of builder: a character that the player buys, selects and equips.</summary>
public sealed class BuilderSchema : ShopItemSchema, IEquipmentEntity
{
    public List<AbilitySchema> SpellSchemas { get; init; } = [];

    /// <summary>The upgrades that can be bought for this builder.</summary>
    public List<LevelModifierSchema> LevelModifierSchemas { get; init; } = [];

    /// <summary>Picks the builder's way of moving.</summary>
    public int AnimationId { get; init; }

    public float Size { get; init; } = 1;
    public required Template Body { get; init; }

    /// <summary>How far from a tower the builder stops to work on it.</summary>
    public required float BuildRange { get; init; }

    public bool UnlockedByDefault { get; init; }

    public BuilderInterface Interface => field ??= new BuilderInterface(this);
    public List<AbilitySchema> BoughtSpells => SpellSchemas.FindAll(spell => spell.GetIsOwned());
    public List<LevelModifierSchema> BoughtModifiers => LevelModifierSchemas.FindAll(modifier => modifier.GetIsOwned());
    public bool IsCurrentBuilder => Store.Instance.BuilderStore.Selected.DB_ID == DB_ID;

    public float GetBuildRange() => BuildRange * BuilderModifierTypes.BuildRangeMultiplier.Get();

    public BaseSchema GetEntitySchema() => this;
}
