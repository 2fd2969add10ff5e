/*
 * Keeps a list of objects with a turn for each and applies them all in OnFrame; StaticRotate
 * enters and removes its object as it is enabled and disabled.
 */
namespace Keldane;

public readonly record struct RotationJobData(SceneObject Transform, Vector3 RotateAmount);

/// <summary>Turns all spinning decorations in one pass for each drawn frame, at the game's speed.</summary>
public sealed class FixedRotationJobScheduler : Singleton<FixedRotationJobScheduler>
{
    private readonly List<RotationJobData> rotators = [];

    public float SpeedMultiplier { get; set; } = 1;

    public void RegisterNewRotator(RotationJobData rotator) => rotators.Add(rotator);

    public void UnRegisterNewRotator(SceneObject transform) => rotators.RemoveAll(rotator => rotator.Transform == transform);

    protected override void OnEnable() => TimeManager.onGameTimeSpeedChanged += OnSpeedChanged;

    protected override void OnDisable() => TimeManager.onGameTimeSpeedChanged -= OnSpeedChanged;

    protected override void OnFrame()
    {
        // Counts the frame in ticks of real time, times the game's speed: a frame two ticks long
        // at double speed gives 4 steps.
        var steps = SpeedMultiplier * Clock.UnscaledDeltaTime / Clock.LongestTick;
        foreach (var (transform, amount) in rotators)
        {
            // Multiplying on the right turns the object about its own axes, and normalizing keeps
            // rounding errors from piling up over many frames.
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * Rotations.Euler(amount * steps));
        }
    }

    private void OnSpeedChanged(GameTimeType speed) => SpeedMultiplier = speed.GetTimeValue();
}
