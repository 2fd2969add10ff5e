namespace Keldane.Towers;

/// <summary>Which of the enemies in range a tower shoots at. A tower with <see cref="None"/> neither aims nor fires.</summary>
public enum TargetAquiringType { Closest, LowestHealth, HighestHealth, FarthestReaching, None, FarthestAway }

/// <summary>A target mode as the player is offered it.</summary>
public readonly record struct TowerTargetMode()
{
    public string messageText { get => field ?? ""; init; }
    public Sprite? icon { get; init; }
    public TargetAquiringType targetAquiringType { get; init; }
}
