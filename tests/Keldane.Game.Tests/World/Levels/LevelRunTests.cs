namespace Keldane.Tests;

/// <summary>
/// The levels that the bot never plays, and hard mode, each for a few waves: they must run without an error. The sandbox sends
/// its crowds by hand, which the battle's own tests try.
/// </summary>
public sealed class LevelRunTests
{
    private const int WavesPlayed = 3;
    private const float SecondsPerWave = 15;

    public static TheoryData<string, LevelModeType> SideLevels
    {
        get
        {
            IEnumerable<LevelSchema> apart =
            [
                .. LevelCatalogue.Challenges, .. LevelCatalogue.Campaign.SelectMany(world => world.Optional), .. RiftCatalogue.Levels,
            ];
            var data = new TheoryData<string, LevelModeType>();
            foreach (var level in apart) data.Add(level.DB_ID, LevelModeType.Normal);
            foreach (var world in LevelCatalogue.Campaign) data.Add(world.Required[^1].DB_ID, LevelModeType.HardMode);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(SideLevels))]
    public void PlaysSomeWavesWithoutAnError(string levelId, LevelModeType mode)
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            LevelLoadingHandler.LevelMode = mode;
            game.OpenLevel(levelId);
            game.BeginPlay();
        });
        Assert.Equal(mode, LevelLoadingHandler.LevelMode);

        for (var wave = 0; wave < WavesPlayed; wave++)
        {
            WaveProvider.SendNextWave();
            game.RunUntil(() => EnemyProvider.GetEnemies().Count > 0);
            game.Run(SecondsPerWave);
            StatsManager.Life.Value = StatsManager.Life.Value + 20;
        }

        Assert.False(GameManager.Instance.HasGameEnded);
        Assert.Empty(game.Errors);
    }
}
