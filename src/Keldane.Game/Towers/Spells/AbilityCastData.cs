namespace Keldane.Towers;

public readonly record struct AbilityCastData
{
    public Vector3 CastPoint { get; init; }

    /// <summary>For casts that do not come from the player.</summary>
    public bool SkipBuilderAnimation { get; init; }
}
