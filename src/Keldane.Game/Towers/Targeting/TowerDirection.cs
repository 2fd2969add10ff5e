namespace Keldane.Towers;

/// <summary>A heading for a tower with nothing to shoot at. The head looks against <see cref="direction"/>.</summary>
public readonly record struct TowerDirection()
{
    public string name { get => field ?? ""; init; }
    public Sprite? icon { get; init; }
    public Vector3 direction { get; init; }
}
