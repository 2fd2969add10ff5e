namespace Keldane.World;

/// <summary>Keeps the wave reached when it beats the current level's high score.</summary>
public sealed class SetEndlessMapMetaCommand : ICommand
{
    public void Execute()
    {
        var record = new ChallengeMetaHandler(LevelProvider.LevelSchema);
        var reached = WaveProvider.GetWaveCounter();
        if (reached > record.EndlessMapHighscore) record.EndlessMapHighscore = reached;
    }
}
