/*
 * Wraps single player changes and back-end calls as commands that other code can create and
 * execute.
 */
namespace Keldane.Progression;

public class SetPlayerIdCommand(string id) : ICommand
{
    public void Execute() => PlayerManager.Instance.PlayerInfoHandler.ID.Set(id);
}

public class SetPlayerDeviceCommand : ICommand
{
    public void Execute() => PlayerInfoHandler.DevicePerformanceLevel = DevicePerformanceThresholds.GetDevicePerformanceLevel();
}

public class LoginPlayerCommand : ICommand
{
    /// <summary>
    /// Built with the command, so executing it twice sends the same object.
    /// </summary>
    private readonly LoginPlayerPayload payload = new();

    public void Execute() => new GatewayAPI().PLayerLogin(payload);
}

public class SignupPlayerCommand(string username) : ICommand
{
    /// <summary>
    /// The id is read when the command is created; a later change does not reach it.
    /// </summary>
    private readonly SignupPlayerPayload payload = new(PlayerInfoHandler.PlayerID, username);

    public void Execute() => new GatewayAPI().PlayerSignup(payload);
}
