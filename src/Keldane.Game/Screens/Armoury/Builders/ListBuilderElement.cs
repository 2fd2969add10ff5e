/*
 * Sends its builder to the showcase on a tap and redraws its three signs when any builder is
 * displayed, selected or unlocked. The tiles need not know each other: the event reaches each
 * enabled one, so the old tile drops its glow as the new one gains it.
 */
namespace Keldane.Screens;

/// <summary>A builder in the list, marked as on show, as chosen for battle or as not yet hired.</summary>
public sealed class ListBuilderElement : ElementButton
{
    public required SceneObject Glow { get; init; }
    public required SceneObject ChosenSign { get; init; }
    public required SceneObject LockSign { get; init; }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (schema is BuilderSchema builder) BuilderDisplayHandler.Instance.Display(builder);
    }

    /// <summary>
    /// No event need have come yet, so the chosen builder stands in, as it does on the showcase at
    /// its start.
    /// </summary>
    protected override void OnStart() => Redraw(Store.Instance.BuilderStore.Selected);

    protected override void OnEnable()
    {
        base.OnEnable();
        BuilderDisplayHandler.Listen(Redraw);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BuilderDisplayHandler.StopListening(Redraw);
    }

    private void Redraw(BuilderSchema onShow)
    {
        if (schema is not BuilderSchema builder) return;
        Glow.SetActive(builder == onShow);
        ChosenSign.SetActive(builder.IsCurrentBuilder);
        LockSign.SetActive(!builder.Interface.IsUnlocked);
    }
}
