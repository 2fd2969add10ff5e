namespace Keldane.Screens;

/// <summary>Opens a forge screen that is part of the menu scene itself. An object has either this or an initiator.</summary>
public sealed class ForgeViewClickable : Component
{
    private const float LockSeconds = 1;

    public List<ForgeRecipeSchema> Recipes { get; init; } = [];
    public bool ClickLocked { get; private set; }

    public void OnTriggerClicked()
    {
        if (ClickLocked || ForgeView.IsForgeBusy || ViewProvider.Get<ForgeView>() is not { } view) return;
        view.LoadRecipes(Recipes);
        view.ShowView();
        StartRoutine(LockClicks());
    }

    protected override void OnCreate() => Require<BaseClickable>().onClick = OnTriggerClicked;

    private IEnumerator<Wait> LockClicks()
    {
        ClickLocked = true;
        yield return Wait.Seconds(LockSeconds);
        ClickLocked = false;
    }
}
