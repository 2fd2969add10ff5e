/*
 * Plays small made-up levels to a win or a loss and checks what is then stored: stars, counters,
 * opened levels and worlds, rift tiers and leaderboard scores. Most tests build a level sheet,
 * hand it to a Drill together with a callback that sets up the saved progress, and end the run
 * through Win or by leaving the wave undefended. What a run stores is read after a little more
 * game time, because part of it is written only after the game has ended. The last two tests load
 * levels by id in a plain host instead.
 */
namespace Keldane.Tests;

public sealed class LevelOutcomeTests
{
    [Fact]
    public void AFirstWinStoresStarsAndOpensTheNextLevel()
    {
        var level = InCampaign(number: 0);
        using var drill = new Drill(level, _ => level.Interface.FailCounter.Set(3));

        Win(drill);

        var record = level.Interface;
        // The three earlier failures are wiped by the win, while the attempt itself is counted.
        Assert.Equal((3, true, 1, 0), (record.AchievedStars, record.HasReward, record.AttemptNumber.Get(), record.FailCounter.Get()));
        Assert.NotEmpty(record.DateCompleted);
        Assert.Equal(
            [LevelSchema.LevelState.ClaimReward, LevelSchema.LevelState.Current, LevelSchema.LevelState.Locked],
            new[] { level, LevelCatalogue.Grasslands[2], LevelCatalogue.Grasslands[3] }.Select(each => each.GetLevelState()));
        Assert.Equal(0, WorldsManager.UnlockedWorlds);
        Assert.Contains("\"wavesProgress\":\"1/1\"", File.ReadAllText(Path.Combine(drill.Game.ProfileFolder, "reports.log")));
    }

    [Fact]
    public void AWorseReplayKeepsTheStarsAndChangesNoProgress()
    {
        var level = InCampaign(number: 0, crowd: 6);
        using var drill = new Drill(level, _ => (level.Interface.AchievedStars, WorldProgressHandler.HighestLevel) = (3, 4));

        WaveProvider.SendNextWave();
        // Nobody fights here, so some of the six enemies get through and the run earns less than
        // the stored three stars.
        drill.Game.RunUntil(() => GameManager.Instance.HasGameEnded);
        drill.Game.Run(1);

        // A win on level 0 would by itself ask for a highest level of 1; the stored 4 must not
        // fall back to that.
        Assert.Equal((3, false, 4), (level.Interface.AchievedStars, level.HasReward, WorldProgressHandler.HighestLevel));
        // The date shows that the run did count as a win, so the unchanged values above are not
        // those of a loss.
        Assert.NotEmpty(level.Interface.DateCompleted);
    }

    /// <summary>The world last chosen in the browser is the second one, whose count of levels less one is a Grasslands number.</summary>
    [Theory]
    [InlineData(WorldTypes.Grass, 15, false, 1)]
    [InlineData(WorldTypes.Grass, 15, true, 0)]
    [InlineData(WorldTypes.Grass, 14, false, 0)]
    [InlineData(WorldTypes.Autum, 29, false, 0)]
    [InlineData(WorldTypes.Autum, 30, false, 1)]
    public void OnlyTheLastRequiredLevelOfAWorldCompletesIt(WorldTypes type, int number, bool isOptional, int worlds)
    {
        var world = WorldCatalogue.Store.All.Single(each => each.WorldType == type);
        // A required level borrows the id of the real one with its number, and Single throws
        // unless exactly one level has that number. The optional one keeps the drill's id.
        var id = isOptional ? Drill.Id : LevelCatalogue.All.Single(each => each.LevelNUmber == number && !each.isOptional).DB_ID;
        var level = Drill.Sheet(1).InCampaign(id, world, number, isOptional);
        using var drill = new Drill(level, _ =>
        {
            // Puts the player right at this level, so that a required win moves the highest level
            // on by one, for example from 15 to 16, and an optional one leaves it.
            WorldProgressHandler.HighestLevel = number;
            WorldsManager.LastSelectedWorldSchema = WorldCatalogue.Autum;
        });

        Win(drill);

        var highest = isOptional ? number : number + 1;
        Assert.Equal((highest, worlds, true), (WorldProgressHandler.HighestLevel, WorldsManager.UnlockedWorlds, level.HasReward));
    }

    [Fact]
    public void ALaterWorldIsCompletedByItsOwnLastLevelWhicheverWorldTheMenuShowedLast()
    {
        var last = LevelCatalogue.Stonelands[15];
        var level = Drill.Sheet(1).InCampaign(last.DB_ID, WorldCatalogue.Stone, last.LevelNUmber);
        using var drill = new Drill(level, _ =>
        {
            (WorldProgressHandler.HighestLevel, WorldsManager.UnlockedWorlds) = (last.LevelNUmber, 1);
            // Names a world other than the level's own, so a completion judged by the menu's
            // choice would not raise the count from 1 to 2.
            WorldsManager.LastSelectedWorldSchema = WorldCatalogue.Grass;
        });

        Win(drill);

        Assert.Equal((last.LevelNUmber + 1, 2), (WorldProgressHandler.HighestLevel, WorldsManager.UnlockedWorlds));
    }

    [Theory]
    [InlineData(LevelModeType.Normal, 1, -20, 2)]
    [InlineData(LevelModeType.Normal, 0.5f, -30, 2)]
    [InlineData(LevelModeType.HardMode, 1, null, 5)]
    public void AWinSendsItsTimeOrInHardModeRaisesTheTier(LevelModeType mode, float difficulty, int? score, int tier)
    {
        var level = InCampaign(number: 0);
        using var drill = new Drill(level, _ => LevelLoadingHandler.LevelMode = mode);
        ServiceExtensions.Get<ScalingService>().SetDifficulty(difficulty);
        // These 5 seconds pass before the first wave and must not count: the score is -20 and not
        // -25.
        drill.Game.Run(5);
        // The clock starts with this wave. The 20.8 seconds that follow count as 20 whole ones at
        // difficulty 1 and as 30 at difficulty 0.5, stored as negative numbers so that a quicker
        // win ranks higher.
        Drill.Waves.IncreaseWave(new Wave());
        // The books are kept a quarter of a second after the win, which must not carry the time into the next second.
        drill.Game.Run(20.8f);

        GameManager.Instance.LevelSuccess();
        drill.Game.Run(1);

        // A hard-mode run shows the board of the level's wins, which its own win must not enter.
        Assert.Equal((score, tier), (ScoreOn(drill, level.DB_ID), level.Interface.MetaTier));
    }

    [Fact]
    public void ALossIsCountedAndUsesUpTheDailyAttempt()
    {
        using var drill = new Drill(Drill.Sheet(14).Apart(LevelIds.DailyOneTry, WorldTypes.Challenge));

        WaveProvider.SendNextWave();
        drill.Game.RunUntil(() => GameManager.Instance.HasGameEnded);

        Assert.Equal((1, false), (LevelProvider.LevelSchema.Interface.FailCounter.Get(), LevelProvider.LevelSchema.IsCompleted));
        // A loss also goes to the board, as a score far below that of a normal win.
        Assert.Equal(-9999, ScoreOn(drill, LevelIds.DailyOneTry));
    }

    [Fact]
    public void AWonRiftOpensItsNextTier()
    {
        using var drill = new Drill(
            Drill.Sheet(1).Apart(Drill.Id, WorldTypes.Rift), _ =>
                new RiftInterface(Drill.Id).SetLevelModifierIds([LevelModifierCatalogue.Grounded]));
        Assert.Equal(LevelModifierCatalogue.Grounded.modifiers, Drill.Modifiers.LevelModifiers);

        Win(drill);

        // Read through a new interface, so the tier must have reached the store and not just an
        // object in memory.
        Assert.Equal(2, new RiftInterface(Drill.Id).MaxAvailableTier);
        Assert.Empty(Store.Instance.RiftStore.GetLevelModifiers(Drill.Id));
    }

    [Fact]
    public void AnIdThatNamesNoLevelLeadsBackToTheMenu()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        LevelLoadingHandler.StoredLevelID = "LEVEL_GONE";

        Scenes.Load(SceneNames.Level);
        game.RunUntil(() => Scenes.Active.Name == SceneNames.Menu);

        Assert.Contains(game.Errors, error => error.Contains("LEVEL_GONE"));
        Assert.Null(LevelProvider.GetCurrentLevel());
    }

    [Fact]
    public void EveryLevelLoadsAndSendsItsFirstWave()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        // Levels are opened by their id and keep their records under it, so two must not share
        // one.
        Assert.Distinct(LevelCatalogue.All.Select(level => level.DB_ID));

        // All levels load one after another in the same host, so anything a level leaves behind
        // can show up as an error in a later one.
        foreach (var level in LevelCatalogue.All.Except([LevelCatalogue.Sandbox]))
        {
            game.OpenLevel(level.DB_ID);
            game.BeginPlay();
            WaveProvider.SendNextWave();
            game.RunUntil(() => EnemyProvider.GetEnemies().Count > 0);
        }

        Assert.Empty(game.Errors);
    }

    private static LevelSchema InCampaign(int number, int crowd = 1) =>
        Drill.Sheet(crowd).InCampaign(Drill.Id, WorldCatalogue.Grass, number);

    /// <summary>
    /// Fits sheets with a single wave, since it sends one and then fights until the game ends. The
    /// last second gives the results time to be stored.
    /// </summary>
    private static void Win(Drill drill)
    {
        WaveProvider.SendNextWave();
        drill.FightUntil(() => GameManager.Instance.HasGameEnded);
        drill.Game.Run(1);
    }

    /// <summary>
    /// Gives the first entry's score, or null when the board is empty. The half second lets a score
    /// that was just sent arrive, and the answer comes by callback, so the game has to run on until
    /// it is there.
    /// </summary>
    private static int? ScoreOn(Drill drill, string board)
    {
        LeaderboardResult? answer = null;
        drill.Game.Run(0.5f);
        Outside.Services.Backend.GetLeaderboard(board, 1, result => answer = result, error => Assert.Fail(error.ToString()));
        drill.Game.RunUntil(() => answer is not null);
        return answer!.Entries.FirstOrDefault()?.StatValue;
    }
}
