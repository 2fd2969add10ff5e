namespace Keldane;

/// <summary>Brings in the resistance banner with the first modifiers that need it. From then on the banner listens for itself.</summary>
public sealed class DynamicResistanceSceneOperation() : AddOnSceneOperation(View.DynamicResistance)
{
    private bool hasAskedForBanner;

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

    // All of the level's modifiers, since the one that does the resisting was added after the one that asked for the banner.
    protected override void OnViewArrived() =>
        ViewProvider.Get<DynamicResistanceView>()?.OnModifiersAdded(ServiceExtensions.Get<ModifiersService>().LevelModifiers, null);

    private void OnNewModifiersAdded(List<LevelModifier> modifiers, LevelModifierSchema? fromSchema)
    {
        if (hasAskedForBanner || !modifiers.Exists(each => each.levelModifierTypes == LevelModifierTypes.DynamicResistance)) return;
        hasAskedForBanner = true;
        AddOns.AddOrRemove(SceneNames.DynamicResistance);
    }
}
