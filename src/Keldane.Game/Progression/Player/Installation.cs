using System.Reflection;

namespace Keldane.Progression;

/// <summary>This copy of the game.</summary>
public static class Installation
{
    private const string DeviceIdKey = "DEVICE_ID";
    private const int DeviceIdDigits = 32;

    public static string Version { get; } =
        typeof(Installation).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>Made up once for each profile, so that it tells nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Storage.HasKey(DeviceIdKey))
                Storage.SetString(
                    DeviceIdKey, string.Concat(Enumerable.Range(0, DeviceIdDigits).Select(_ => $"{Rng.Cosmetic.Range(0, 16):x}")));
            return Storage.GetString(DeviceIdKey);
        }
    }
}
