namespace Keldane.Interface;

/// <summary>Marks a part of a level's interface that lies over the field, so that the camera keeps the field clear of it.</summary>
public sealed class CoversField : Component
{
    protected override void OnStart() => CameraManager.InstanceOrNull?.CoverField(Object);
}
