/*
 * Keeps apart the builder on show, held here, and the chosen one, saved through the builders' own
 * flags. Display changes only the first, while SelectBuilder changes both. Each change is
 * announced by a static event, from which the list tiles, the card and the roster button redraw
 * themselves. The static methods also work with no showcase in the scene.
 */
namespace Keldane.Screens;

/// <summary>The showcase on which one builder stands at a time, to be looked at, bought and chosen.</summary>
public sealed class BuilderDisplayHandler : Singleton<BuilderDisplayHandler>
{
    public static event Action<BuilderSchema>? onBuilderDisplayed;
    public static event Action<BuilderSchema>? onBuilderSelected;
    public static event Action<BuilderSchema>? onBuilderUnlocked;

    /// <summary>Where the body stands.</summary>
    public required SceneObject MeshTarget { get; init; }

    /// <summary>
    /// Falls back to the chosen builder until LoadBody has run for the first time.
    /// </summary>
    public BuilderSchema CurrentlyViewedBuilderSchema { get => field ?? CurrentSelectedBuilder; private set; }
    public SceneObject? CurrentBodyObject { get; private set; }

    private static BuilderSchema CurrentSelectedBuilder => Store.Instance.BuilderStore.Selected;

    /// <summary>Subscribes to all three events.</summary>
    public static void Listen(Action<BuilderSchema> listener)
    {
        onBuilderDisplayed += listener;
        onBuilderSelected += listener;
        onBuilderUnlocked += listener;
    }

    public static void StopListening(Action<BuilderSchema> listener)
    {
        onBuilderDisplayed -= listener;
        onBuilderSelected -= listener;
        onBuilderUnlocked -= listener;
    }

    public static void SelectBuilder(BuilderSchema builder)
    {
        // Cleared before the new flag is set, so choosing the current builder again leaves it
        // selected. The other way round, nobody would be.
        CurrentSelectedBuilder.Interface.IsSelected = false;
        builder.Interface.IsSelected = true;

        // Chosen on a level's screen, it takes the stand too: the card follows the event, and its buttons act on who stands there.
        InstanceOrNull?.LoadBody(builder);
        onBuilderSelected?.Invoke(builder);
    }

    public static void PurchaseBuilder(BuilderSchema builder) => ShopManager.Purchase(new PurchaseData(builder, SuccessCallback: _ =>
    {
        // Saved before the event, because its listeners read IsUnlocked to draw the lock and the
        // buttons.
        builder.Interface.IsUnlocked = true;
        onBuilderUnlocked?.Invoke(builder);
        new UnlockAchievmentCommand(AchievementTypes.Builder_Purchased).Execute();
    }));

    /// <summary>
    /// With three builders, a step of 1 from the last gives the first, and -1 from the first gives
    /// the last. A longer step past an end lands on the opposite end and does not count on from
    /// there.
    /// </summary>
    public void OnClick_CycleBuilder(int indexIncrement) =>
        Display(Store.Instance.BuilderStore.All.Beside(CurrentlyViewedBuilderSchema, indexIncrement));

    public void OnClick_SelectBuilder() => SelectBuilder(CurrentlyViewedBuilderSchema);

    public void OnClick_UnlockBuilder() => PurchaseBuilder(CurrentlyViewedBuilderSchema);

    public void Display(BuilderSchema builder)
    {
        LoadBody(builder);
        onBuilderDisplayed?.Invoke(builder);
    }

    /// <summary>
    /// Raises no event; the tiles and the card load the chosen builder in their own OnStart.
    /// </summary>
    protected override void OnStart() => LoadBody(CurrentSelectedBuilder);

    private void LoadBody(BuilderSchema builder)
    {
        CurrentlyViewedBuilderSchema = builder;
        // The old body goes before the new one is made, so that two never stand on the target
        // together.
        CurrentBodyObject?.Inactive().Destroy();
        var body = CurrentBodyObject = builder.Body.Instantiate(MeshTarget).Scaled(builder.Size);
        body.Name = "Body";
        body.Get<Animator>()?.Set(BuilderAnimationModule.AnimationId, builder.AnimationId);
        body.SetLayerRecursively(Layers.UICharacters);
    }
}
