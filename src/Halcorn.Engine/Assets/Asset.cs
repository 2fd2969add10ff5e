namespace Halcorn.Engine;

/// <summary>A piece of content that is shared and never changed: a template, a material, a sprite, a sound.</summary>
public abstract class Asset(string name = "")
{
    public string Name { get; init; } = name;

    internal AssetReference Reference => field ??= new AssetReference(this);

    public override string ToString() => Name;
}
