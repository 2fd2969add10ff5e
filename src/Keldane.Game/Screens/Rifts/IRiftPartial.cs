namespace Keldane.Screens;

/// <summary>A part of the rift screen that shows something of the rift that the screen has loaded.</summary>
public interface IRiftPartial
{
    void LoadRift(RiftConfigSchema rift);
}
