namespace Keldane.Towers;

/// <summary>A wall is a body and nothing else.</summary>
public sealed class WallBodyModule : BodyModule
{
    protected override void LoadTowerVisuals() => LoadBody(() => BodyContainerAnimator?.PlayBuild());
}
