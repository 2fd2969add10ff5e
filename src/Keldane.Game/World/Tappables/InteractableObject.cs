/*
 * Connects the tap counter on the same object to a virtual OnClick, which plays the configured
 * responses and may destroy the object. Subclasses override OnClick to add their own work and call
 * the base for the common part.
 */
namespace Keldane.World;

/// <summary>Gives a tapped object a sound, an effect and, if wanted, an end.</summary>
public class InteractableObject : Component
{
    public bool initiallyDisabled { get; init; }
    public bool multipleClicks { get; init; }
    public bool destroyOnClick { get; init; }
    public float timeToDestroy { get; init; }
    public Template? effectOnClick { get; init; }
    public SoundClip? interactSoundReference { get; init; }

    public bool HasBeenClicked { get; private set; }

    protected BaseClickable ClickHandler => Require<BaseClickable>();

    public virtual void OnClick()
    {
        HasBeenClicked = true;
        if (interactSoundReference is not null) AudioManager.Instance.Play(interactSoundReference);
        // BaseClickable checks this flag before it invokes onClick, so later taps are ignored.
        if (!multipleClicks) ClickHandler.IsDisabled = true;
        SpawnEffect();
        if (destroyOnClick) DestroyObject();
    }

    public void SpawnEffect()
    {
        if (effectOnClick is not null) SpawnManager.Spawn(effectOnClick, Position.Mod(y: 1), Rotations.Euler(AssetSpawnEvent.EffectAngles));
    }

    public void DestroyObject() => Object.Destroy(timeToDestroy);

    /// <summary>
    /// An override must call this one, or taps never reach OnClick.
    /// </summary>
    protected override void OnCreate() => (ClickHandler.onClick, ClickHandler.IsDisabled) = (OnClick, initiallyDisabled);
}
