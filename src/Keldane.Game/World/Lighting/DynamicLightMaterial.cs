namespace Keldane.World;

/// <summary>Water that takes its material from the lighting preset.</summary>
public sealed class DynamicLightMaterial : DynamicLightningBase
{
    public void ForceLightningSet(LightningSet set) => OnLightningSet(set);

    protected override void OnLightningSet(LightningSet set)
    {
        if (set.WaterMaterialReference is { } water) Require<MeshRenderer>().Material = water;
    }
}
