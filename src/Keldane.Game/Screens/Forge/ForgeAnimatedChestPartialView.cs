namespace Keldane.Screens;

/// <summary>The chest beside a forge. It is only a show: the forge screen hands over what was made.</summary>
public sealed class ForgeAnimatedChestPartialView : PartialView
{
    public const string Explode = "Explode";

    public Animator? ChestAnimator { get => field ??= Object.Find<Animator>("Arrow/Loot_Chest"); init; }

    public void TriggerClaimAnimation() => ChestAnimator?.Trigger(Explode);
}
