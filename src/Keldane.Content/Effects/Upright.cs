namespace Keldane.Content;

/// <summary>Stands an effect upright when it is played, however the rules have turned it, so that smoke always rises.</summary>
public sealed class Upright : Component
{
    /// <summary>Moves the effect from where the rules put it.</summary>
    public Vector3 Shift { get; init; }

    protected override void OnEnable()
    {
        Object.Rotation = Quaternion.Identity;
        Position += Shift;
    }
}
