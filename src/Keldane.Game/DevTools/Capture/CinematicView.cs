namespace Keldane.DevTools;

/// <summary>A small panel from which one shot can be started by hand.</summary>
public sealed class CinematicView : BaseView
{
    public required CinematicEventData CinematicEventData { get; init; }

    public void ToggleUI() => View.Hide();

    public void ApplySettings() => CinematicController.Instance.SetCinematicEvent(CinematicEventData);
}
