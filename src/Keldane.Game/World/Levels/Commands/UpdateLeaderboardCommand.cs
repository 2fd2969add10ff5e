namespace Keldane.World;

/// <summary>Sends a score to the current level's board. Without a connection it is dropped.</summary>
public sealed class UpdateLeaderboardCommand(int value) : ICommand
{
    public int Value { get; } = value;

    public void Execute()
    {
        if (Outside.Services.IsReachable) BackendManager.Instance.SendToLeaderboard(Value);
    }
}
