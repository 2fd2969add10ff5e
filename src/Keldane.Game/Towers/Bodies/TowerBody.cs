namespace Keldane.Towers;

/// <summary>How a tower looks at one level.</summary>
public readonly record struct TowerBody
{
    public Template? HeadReference { get; init; }
    public Template? BodyReference { get; init; }
    public Vector3 headPosOffset { get; init; }
    public Vector3 headScaleOffset { get; init; }
    public Vector3 bodyPosOffset { get; init; }
    public Vector3 bodyScaleOffset { get; init; }

    /// <summary>Replaces the look of the tower's shots at this level.</summary>
    public ProjectileSchema? projectileSchema { get; init; }
}
