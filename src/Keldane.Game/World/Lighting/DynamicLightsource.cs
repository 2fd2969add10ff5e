namespace Keldane.World;

/// <summary>A lamp that is put out by day, or by night.</summary>
public sealed class DynamicLightsource : DynamicLightningBase
{
    public LightningType disableLightOn { get; init; }

    protected override void OnLightningSet(LightningSet set) => Require<Light>().Enabled = disableLightOn != set.LightningType;
}
