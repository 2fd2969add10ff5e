using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>One of the looks that a tower passes through as it is upgraded: taller each time, and in nobler metal.</summary>
public readonly record struct Tier(int Rank, float FirstHeight, Color Accent)
{
    public const int Count = 4;

    private static readonly Color[] Metals = [Iron, Copper, Steel, Gold];

    /// <summary>Where the head sits.</summary>
    public float Height => FirstHeight * (1 + 0.17f * Rank);

    public float HeadSize => 1 + 0.09f * Rank;

    public Color Trim => Metals[Rank];
}
