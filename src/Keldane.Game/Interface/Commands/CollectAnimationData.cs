namespace Keldane.Interface;

/// <summary>A request to fly icons of a currency into its counter.</summary>
public sealed class CollectAnimationData
{
    public CurrencyTypes currencyType { get; set; }
    public Vector3 spawnPos { get; set; }

    /// <summary>Whether <see cref="spawnPos"/> is in the world; otherwise it is on the screen.</summary>
    public bool fromWorldPos { get; set; } = true;

    public int animationCount { get; set; } = 1;

    /// <summary>Called as each icon arrives.</summary>
    public Action? onInterval { get; set; }

    public Action? onComplete { get; set; }
}
