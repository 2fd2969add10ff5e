namespace Keldane;

public static class DeviceGetters
{
    private const string AdminKey = "IS_ADMIN";

    /// <summary>The player ids of developers' devices: a setting, empty unless given.</summary>
    public static string[] ApprovedIds =>
        Outside.Services.Settings.DeveloperIds?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static bool IsDeveloperDevice() => ApprovedIds.Contains(PlayerInfoHandler.PlayerID) || IsAdmin();

    public static bool IsAdmin() => Store.GetBool(AdminKey);

    public static void PromoteToAdmin() => Store.SetBool(AdminKey, true);

    /// <summary>Goes out with the sign-up. The machine's own name is private, so a general one stands in for it.</summary>
    public static string GetDeviceInfo() => $"Model: {Device.Model} - Name: Desktop - System memory: {Device.SystemMemoryMb}";
}
