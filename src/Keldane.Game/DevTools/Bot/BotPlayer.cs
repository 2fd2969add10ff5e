namespace Keldane.DevTools;

/// <summary>The self-play bot of one main scene.</summary>
public sealed class BotPlayer
{
    private const string ActiveKey = "BOT_IS_ACTIVE";

    public static bool IsActive
    {
        get => Device.IsDeveloper ? SettingsManager.BotSettings.IsActive : Store.GetBool(ActiveKey);
        set
        {
            if (Device.IsDeveloper) SettingsManager.BotSettings.IsActive = value;
            Store.SetBool(ActiveKey, value);
        }
    }

    public static void Deactivate() => IsActive = false;

    public void Activate() => IsActive = true;
}
