using System.Diagnostics.CodeAnalysis;

namespace Halcorn.Engine;

/// <summary>Names an asset for loading: by a key registered with <see cref="Assets"/>, or simply by converting the asset itself.</summary>
public sealed class AssetReference(string key)
{
    internal AssetReference(Asset asset) : this(asset.Name) => Direct = asset;

    public string Key { get; } = key;

    /// <summary>Whether it names anything at all. Loading can still fail when nothing is registered under the key.</summary>
    public bool IsValid => Direct is not null || Key.Length > 0;

    internal Asset? Direct { get; }

    [return: NotNullIfNotNull(nameof(asset))]
    public static implicit operator AssetReference?(Asset? asset) => asset?.Reference;

    public override string ToString() => Key;
}
