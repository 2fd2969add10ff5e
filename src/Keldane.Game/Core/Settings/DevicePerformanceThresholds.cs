/*
 * Sorts devices into three classes by system memory and keeps the class in storage, where
 * UserSettingsDefault reads it.
 */
namespace Keldane;

/// <summary>
/// Saved as a number, so reordering the members would change the meaning of saved values.
/// </summary>
public enum DevicePerformanceLevel { Low, Normal, High }

public static class DevicePerformanceThresholds
{
    public const string Key = "PLAYER_DEVICE_PERFORMANCE_LEVEL_KEY";

    /// <summary>The class saved with the player; <see cref="DevicePerformanceLevel.Low"/> until it has been measured.</summary>
    public static DevicePerformanceLevel Stored { get => (DevicePerformanceLevel)Storage.GetInt(Key); set => Storage.SetInt(Key, (int)value); }

    /// <summary>
    /// The first match wins: 8500 gives High, 8499 gives Normal and 3999 gives Low.
    /// </summary>
    public static DevicePerformanceLevel GetDevicePerformanceLevel() => Device.SystemMemoryMb switch
    {
        >= 8500 => DevicePerformanceLevel.High,
        >= 4000 => DevicePerformanceLevel.Normal,
        _ => DevicePerformanceLevel.Low,
    };
}
