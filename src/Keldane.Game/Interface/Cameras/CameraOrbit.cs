/*
 * Swings the camera around the tower last clicked, or lets a drag turn it while it stands over
 * that tower. Events heard while enabled supply the target and the resting rotation, and each tick
 * reads them and writes straight to the camera's object. OnEnter must run before OnExit, which
 * puts back the pose saved there.
 */
namespace Keldane.Interface;

/// <summary>Turns the camera about the tower last tapped, by itself or under the pointer.</summary>
public sealed class CameraOrbit : Component, ICameraEntity
{
    private const float DegreesPerScreen = 180;

    private (Vector3 Position, Quaternion Rotation) saved;
    private Quaternion? _originalRotation;

    public enum InputType { Manual, Auto }

    public required Camera cam { get; init; }
    public InputType CurrentInputType { get; set; }
    public SceneObject? target { get; set; }
    public float distanceToTarget { get; set; } = 10;

    /// <summary>Degrees for each frame.</summary>
    public float speed { get; set; }

    public CameraEntityType Type => CameraEntityType.Rotating;

    private SceneObject Eye => cam.Object;

    public void OnEnter() => saved = (Eye.Position, Eye.Rotation);

    public void OnExit() => (Eye.Position, Eye.Rotation) = saved;

    public void UpdateTick()
    {
        if (!target.Exists())
        {
            // Until a ReadyToPlay state has been heard there is no resting rotation, and the
            // camera keeps the one it has.
            Eye.Rotation = _originalRotation ?? Eye.Rotation;
        }
        else if (CurrentInputType == InputType.Auto)
        {
            // The turn comes first because the next line backs away along the new Forward, which
            // keeps the target straight ahead at distanceToTarget.
            Turn(0, speed);
            Eye.Position = target.Position - Eye.Forward * distanceToTarget;
        }
        else if (Input.Finger is { } finger)
        {
            // A Delta of half the reference width gives 0.5 * 180 = 90 degrees of yaw.
            var degrees = finger.Delta / Display.ReferenceSize * DegreesPerScreen;
            Eye.Position = target.Position.WithY(Eye.Position.Y);
            Turn(-degrees.Y, degrees.X);
        }
    }

    protected override void OnEnable()
    {
        BaseTower.onTowerClicked += OnTowerClicked;
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        BaseTower.onTowerClicked -= OnTowerClicked;
        GameManager.onGameStateChanged -= OnGameStateChanged;
    }

    /// <summary>
    /// Yaw multiplies from the left, about the world's vertical, and pitch from the right, about
    /// the camera's own sideways axis, so repeated turns add no roll.
    /// </summary>
    private void Turn(float pitch, float yaw) => Eye.Rotation = Rotations.Euler(0, yaw, 0) * Eye.Rotation * Rotations.Euler(pitch, 0, 0);

    private void OnTowerClicked(BaseTower tower) => target = tower.Object;

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.ReadyToPlay) _originalRotation = Eye.Rotation;
    }
}
