namespace Keldane.Interface;

/// <summary>Starts the <see cref="CloseTrigger"/> beside it on a tap of the field. Dragging the camera is no tap.</summary>
public sealed class FieldTapListener : Component
{
    private const float TapRadius = 14;

    protected override void OnEnable() => Input.FingerUp += OnFingerUp;

    protected override void OnDisable() => Input.FingerUp -= OnFingerUp;

    private void OnFingerUp(Finger finger)
    {
        var isTap = !finger.StartedOverInterface && Vector2.Distance(finger.StartPosition, finger.Position) < TapRadius;
        if (isTap && InputLib.GetClickedObject<BaseTower>() is null) Require<CloseTrigger>().TapTrigger();
    }
}
