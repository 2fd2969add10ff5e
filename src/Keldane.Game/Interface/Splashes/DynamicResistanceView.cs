/*
 * Keeps a banner in step with the level's changing resistance. The modifiers service reports each
 * batch of new modifiers to OnModifiersAdded, which finds the level's dynamic resistance modifier,
 * then the added modifier that implements it, and takes the text and colour from that one's first
 * buff. The banner then closes and shows again after ReturnDelay. Leaving the scene ends the
 * subscription and removes the banner's own scene.
 */
namespace Keldane.Interface;

public readonly record struct DamageTypeColorMap(DamageTypes DamageType, Color Color);

/// <summary>The banner that tells which damage the enemies resist at present.</summary>
public sealed class DynamicResistanceView : BaseView
{
    private const float ReturnDelay = 2;

    public required Text TitleText { get; init; }
    public required Image BgImage { get; init; }
    public required List<DamageTypeColorMap> ColorMappings { get; init; }

    public bool MapHasDynamicResistance { get; private set; }

    public override string ViewId => "DynamicResistanceView";

    private static ModifiersService Modifiers => ServiceExtensions.Get<ModifiersService>();

    public void OnModifiersAdded(List<LevelModifier> added, LevelModifierSchema? source)
    {
        // The first batch must itself contain a dynamic resistance modifier. Once the flag is set,
        // later batches pass even when they bring only a new implementation.
        if (!MapHasDynamicResistance && !added.Exists(IsDynamicResistance)) return;
        // The two modifiers are tied by name alone: an origin of "FOO" is implemented by the added
        // modifier whose origin is "FOO_IMPLEMENTATION".
        var implementationId = Modifiers.LevelModifiers.Find(IsDynamicResistance).Origin + "_IMPLEMENTATION";
        if (added.Find(modifier => modifier.Origin == implementationId).enemyBuffs is not [var buff, ..]) return;

        // The buff is stored as a fraction, so 0.25 is shown as 25%.
        TitleText.Value = $"<color=\"yellow\">{(buff.BuffValue * 100).ToText()}%</color> {buff.DamageType} Resistance";
        // First throws when nothing matches, so ColorMappings needs an entry for each damage type
        // that such a buff can carry.
        BgImage.Color = ColorMappings.First(mapping => mapping.DamageType == buff.DamageType).Color;
        MapHasDynamicResistance = true;
        CloseView();
        Routine.After(ReturnDelay, () => ShowView(0), Object);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowView(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        Modifiers.onNewModifiersAdded += OnModifiersAdded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        Modifiers.onNewModifiersAdded -= OnModifiersAdded;
    }

    private static bool IsDynamicResistance(LevelModifier modifier) => modifier.levelModifierTypes == LevelModifierTypes.DynamicResistance;

    private void OnSceneNavigate(string sceneName)
    {
        // Stops updates as soon as navigation begins. OnDisable removes the same handler again,
        // which has no effect by then.
        Modifiers.onNewModifiersAdded -= OnModifiersAdded;
        SceneLoadingManager.Instance.Remove(SceneNames.DynamicResistance);
    }
}
