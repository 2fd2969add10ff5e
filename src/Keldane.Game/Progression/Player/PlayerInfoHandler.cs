namespace Keldane.Progression;

/// <summary>Who the player is, and how strong a device they play on.</summary>
public class PlayerInfoHandler : IObserver
{
    private const string IdKey = "PLAYER_ID_KEY";
    private const string UsernameKey = "PLAYER_USERNAME_KEY";

    // Other listeners of a submission tell a first name from a change by what is still saved.
    private const float SaveNameDelay = 0.15f;

    /// <summary>The device's id until the first login, and the back-end's from then on.</summary>
    public static string PlayerID
    {
        get
        {
            if (!Storage.HasKey(IdKey)) Storage.SetString(IdKey, Installation.DeviceId);
            return Storage.GetString(IdKey);
        }
    }

    /// <summary>Whether the back-end has given the player its id, which it does at the first login.</summary>
    public static bool HasLoggedInBefore => Storage.GetString(IdKey) is { Length: > 0 } id && id != Installation.DeviceId;

    /// <summary>Empty until one is chosen. A name kept by an earlier version may still carry spaces or direction controls.</summary>
    public static string PlayerUsername => PlayerNames.Clean(Storage.GetString(UsernameKey));

    public static DevicePerformanceLevel DevicePerformanceLevel
    {
        get => DevicePerformanceThresholds.Stored;
        set => DevicePerformanceThresholds.Stored = value;
    }

    public StorableString Username { get; } = new(UsernameKey);

    public StorableString ID { get; } = new(IdKey);

    public void Subscribe()
    {
        UsernameModalView.onUsernameSubmitted += OnUsernameSubmitted;
        if (GameState.IsInPreMenu && !Storage.HasKey(DevicePerformanceThresholds.Key)) new SetPlayerDeviceCommand().Execute();
    }

    public void UnSubscribe() => UsernameModalView.onUsernameSubmitted -= OnUsernameSubmitted;

    private void OnUsernameSubmitted(string typed)
    {
        var username = PlayerNames.Clean(typed);
        if (PlayerUsername.Length == 0) new SignupPlayerCommand(username).Execute();
        Core.Promise(SaveNameDelay, () => Username.Set(username));
    }
}
