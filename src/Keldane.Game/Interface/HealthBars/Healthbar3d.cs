namespace Keldane.Interface;

/// <summary>A health bar of ten solid segments, with a white layer that trails the red one. It does not turn with its enemy.</summary>
public sealed class Healthbar3d : Healthbar
{
    private const int Segments = 10;
    private const float TrailSeconds = 0.25f;

    private Quaternion rotationInit;

    public required List<SceneObject> redSlots { get; init; }
    public required List<SceneObject> whiteSlots { get; init; }

    public override void ChangeToPercent(float percent, Action? completeCallback = null)
    {
        ShowIfHurt(percent);
        Light(redSlots, percent);
        Core.Promise(TrailSeconds, () => Light(whiteSlots, percent));
        HideIfFullOrEmpty(percent);
    }

    protected override void OnCreate()
    {
        rotationInit = Object.Rotation;
        Listen();
    }

    protected override void OnLateUpdate() => Object.Rotation = rotationInit;

    private static void Light(List<SceneObject> slots, float percent)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Exists()) slots[i].SetActive(percent * Segments > i);
        }
    }
}
