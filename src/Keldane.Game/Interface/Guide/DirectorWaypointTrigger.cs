namespace Keldane.Interface;

/// <summary>Brings up the splash beside it when the first map with way points begins.</summary>
public sealed class DirectorWaypointTrigger : Component
{
    protected override void OnEnable() => BaseView.onViewClosed += OnViewClosed;

    protected override void OnDisable() => BaseView.onViewClosed -= OnViewClosed;

    private void OnViewClosed(string viewId)
    {
        if (!View.LevelStart.HasId(viewId) || BotPlayer.IsActive) return;
        if (MapProvider.GetStructure().WayPoints.Count > 0) Require<DirectorSplash>().OnClosedAnimatedElement();
    }
}
