namespace Keldane.Screens;

/// <summary>Opens the rift screen on its own rift, once the player has come far enough.</summary>
public sealed class RiftLevelButton : NavButtonElement
{
    public RiftConfigSchema? RiftConfigSchema { get; init; }

    /// <summary>Lit while the rift screen shows this button's rift.</summary>
    public SceneObject? Selection { get; init; }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (!IsLocked && RiftConfigSchema is { } rift) rift.SelectConfig();
    }

    // A rift screen is lit as a whole in the navigation bar; here only the rift that it shows is.
    protected override void ShowAsActive(bool isActive) =>
        Selection?.SetActive(isActive && RiftConfigSchema is not null && ViewProvider.Get<RiftView>()?.RiftConfigSchema == RiftConfigSchema);
}
