namespace Keldane;

/// <summary>Brings in the resistance banner with the first modifiers that need it. From then on the banner listens for itself.</summary>
public sealed class DynamicResistanceSceneOperation() : AddOnSceneOperation(View.DynamicResistance)
{
    private List<LevelModifier>? InitialModifiers { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded += OnNewModifiersAdded;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded -= OnNewModifiersAdded;
    }

    protected override void OnViewArrived()
    {
        if (InitialModifiers is not null) ViewProvider.Get<DynamicResistanceView>()?.OnModifiersAdded(InitialModifiers, null);
    }

    private void OnNewModifiersAdded(List<LevelModifier> modifiers, LevelModifierSchema? fromSchema)
    {
        if (InitialModifiers is not null || !modifiers.Exists(each => each.levelModifierTypes == LevelModifierTypes.DynamicResistance)) return;
        InitialModifiers = modifiers;
        AddOns.AddOrRemove(SceneNames.DynamicResistance);
    }
}
