namespace Keldane;

/// <summary>The layers by which queries, triggers and cameras tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Tile = 8;
    public const int Enemy = 9;
    public const int Tower = 10;
    public const int Projectile = 11;

    /// <summary>Coins, signs and other things in the world that answer a tap.</summary>
    public const int Clickable = 12;

    /// <summary>Way points, the end zone and other volumes that only sense, and must not stop a tap.</summary>
    public const int Zone = 13;

    /// <summary>Models that are shown inside the interface and hidden from the main camera.</summary>
    public const int UICharacters = 14;
}

public static class Tags
{
    public const string Enemy = "Enemy";

    /// <summary>The ground: what tiles carry, and what stops a shot.</summary>
    public const string Obstacle = "Obstacle";
}

public sealed class LayerMaskSettings
{
    public LayerMask clickLayerMask { get; init; } = LayerMask.Of(Layers.Tile, Layers.Clickable);
    public LayerMask enemyLayerMask { get; init; } = LayerMask.Of(Layers.Enemy);
    public LayerMask towerLayerMask { get; init; } = LayerMask.Of(Layers.Tower);
    public LayerMask tileLayerMask { get; init; } = LayerMask.Of(Layers.Tile);
}
