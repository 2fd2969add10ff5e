namespace Keldane.World;

/// <summary>Takes the preset that is in force when it is enabled or, if there is none yet, follows the presets from then on.</summary>
public abstract class DynamicLightningBase : Component
{
    protected abstract void OnLightningSet(LightningSet set);

    protected override void OnEnable()
    {
        LightningManager.onLightningSet -= OnLightningSet;
        if (LightningManager.InstanceOrNull?.CurrentLightningSet is { } set) OnLightningSet(set);
        else LightningManager.onLightningSet += OnLightningSet;
    }

    protected override void OnDestroy() => LightningManager.onLightningSet -= OnLightningSet;
}
