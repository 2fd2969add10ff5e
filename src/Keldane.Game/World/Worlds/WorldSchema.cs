namespace Keldane.World;

/// <summary>What a level belongs to. <see cref="General"/>, <see cref="Challenge"/> and <see cref="Rift"/> have no world map.</summary>
public enum WorldTypes { Grass, Autum, Stone, General, Challenge, Rift, Iron_Empire, Royal_Gardens }

/// <summary>A stretch of the campaign with a map of its own in the menu.</summary>
public sealed class WorldSchema : BaseSchema
{
    public WorldTypes WorldType { get; init; }
    public int WorldOrder { get; init; }

    /// <summary>What its levels pay.</summary>
    public RewardConfig? RewardConfig { get; init; }

    /// <summary>The light in the menu while it is selected.</summary>
    public LightningSet? PreviewLightningSet { get; init; }

    public WorldInterface Interface => field ??= new(this);
}
