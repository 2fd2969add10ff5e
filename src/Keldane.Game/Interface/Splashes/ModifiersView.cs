/*
 * Builds the list of active modifiers from two events. When the game is scaled, each modifier in
 * the map's settings gets a tile; after that, each batch reported by the modifiers service adds
 * one for its source. Both paths end in CreateElement. The view listens only while it is enabled,
 * so events raised while it is disabled leave no tile.
 */
namespace Keldane.Interface;

/// <summary>A tile for each of the level's modifiers, and for each perk taken since.</summary>
public sealed class ModifiersView : BaseView
{
    public required SceneObject ModifiersContainer { get; init; }

    /// <summary>A tile that carries a <see cref="LevelModifierElement"/>.</summary>
    public required Template AssetReference { get; init; }

    public override string ViewId => "ActiveModifiersView";

    public void CreateElement(LevelModifierSchema? modifier)
    {
        // A batch may come without a source, and then adds no tile.
        if (modifier is null) return;
        AssetReference.Instantiate(ModifiersContainer).Require<LevelModifierElement>().LoadElementContent(modifier, new ElementOptions());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameScaler.onGameScaled += OnGameScaled;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded += OnNewModifiersAdded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameScaler.onGameScaled -= OnGameScaled;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded -= OnNewModifiersAdded;
    }

    private void OnGameScaled(ScaledMapSettings settings) => settings.LevelModifiers.ForEach(CreateElement);

    /// <summary>
    /// The tile stands for the source and not for its effects: a perk that brings three modifiers
    /// gets one tile.
    /// </summary>
    private void OnNewModifiersAdded(List<LevelModifier> modifiers, LevelModifierSchema? source) => CreateElement(source);
}
