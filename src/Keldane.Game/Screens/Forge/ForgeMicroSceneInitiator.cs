namespace Keldane.Screens;

/// <summary>Opens the forge screen with this forge's recipes, and bursts its chest open after a craft.</summary>
public sealed class ForgeMicroSceneInitiator : MicroSceneInitiator
{
    public List<ForgeRecipeSchema> Recipes { get; init; } = [];

    public override string SceneNameToLoad => SceneNames.Forge;
    public override View ViewId => View.ForgeView;

    private ForgeAnimatedChestPartialView? AnimatedChestPartial => Get<ForgeAnimatedChestPartialView>();

    protected override void LoadView(BaseView view) => (view as ForgeView)?.LoadRecipes(Recipes);

    protected override bool ShouldPreventShow() => ForgeView.IsForgeBusy;

    // The forge of another world may have loaded the screen.
    protected override BaseView? TryGetView() => ViewLoaded.Exists() ? ViewLoaded : ViewLoaded = ViewProvider.Get<ForgeView>();

    protected override void OnEnable()
    {
        base.OnEnable();
        ForgeView.onForgeItem += OnForgeItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ForgeView.onForgeItem -= OnForgeItem;
    }

    private void OnForgeItem(ForgeRecipeSchema recipe) => AnimatedChestPartial?.TriggerClaimAnimation();
}
