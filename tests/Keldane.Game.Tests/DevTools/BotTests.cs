/*
 * Lets the bot play the real game and checks what it chooses in the menu, while building, after a
 * loss and when it gives up. Most tests pass GameHost.Started a setup that stores progress,
 * switches the bot on and only then opens a scene, so the bot meets that progress from the start.
 * RunUntil then steps the game until the bot has acted, and the result is read from the stores,
 * the providers or reports.log. The last tests call single decisions directly, without a bot at
 * play.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Keldane.Tests.DevTools;

public sealed class BotTests
{
    /// <summary>The menu brain and the bot's processes wait fixed game times, the longest walks taking some tens of seconds.</summary>
    private const float MenuPatience = 240;

    [Fact]
    public void In_the_menu_the_bot_names_a_nameless_player_and_starts_the_current_level_that_moves_it_on()
    {
        // An optional level shares its number with a level of the road, so both points are current; a map may list it first.
        var side = LevelCatalogue.Grasslands.Optional[0];
        var onward = LevelCatalogue.Grasslands.Required.Single(level => level.LevelNUmber == side.LevelNUmber);
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            WorldProgressHandler.HighestLevel = side.LevelNUmber;
            BotPlayer.IsActive = true;
            game.OpenMenu();
        });
        var worlds = WorldsManager.Instance;
        // False sorts before true, so the optional level's point comes first and a bot that took
        // the first current point would choose it.
        worlds.SetLevelPoints([.. worlds.LevelPoints.OrderBy(point => point.levelSchema != side)]);

        game.RunUntil(() => GameState.IsInGame, MenuPatience);

        // Both levels have the same number, so only the stored ID tells which one was started.
        Assert.Equal(onward.DB_ID, LevelLoadingHandler.StoredLevelID);
        Assert.Equal("BOT PLAYER", PlayerInfoHandler.PlayerUsername);
    }

    [Fact]
    public void After_a_losing_streak_the_bot_answers_the_menus_offer_of_an_easier_difficulty_and_plays_on()
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            WorldProgressHandler.HighestLevel = 3;
            // The streak is stored before the menu opens, so that the offer is already waiting for
            // the bot there.
            PlayerProgressHandler.LoosingStreak = 2;
            BotPlayer.IsActive = true;
            game.OpenMenu();
        });

        // The offer stands between the bot and the level, so getting into a game at all shows that
        // it was answered.
        game.RunUntil(() => GameState.IsInGame, MenuPatience);
    }

    /// <summary>
    /// An ordinary level adds to the streak, and 3 losses lead to a restart but 5 to the menu. The
    /// challenges leave the streak at 2. Of these, the one with a single try and the endless one go
    /// to the menu, as the optional level does, while the plain challenge is restarted.
    /// </summary>
    [Theory]
    [InlineData("LEVEL_GRASSLANDS_2", 2, 3, "restart", null)]
    [InlineData("LEVEL_GRASSLANDS_2", 4, 5, "menu", null)]
    [InlineData("LEVEL_GRASSLANDS_OPTIONAL_1", 0, 1, "menu", "OPTIONAL_2_PROGRESS")]
    [InlineData("LEVEL_CHALLENGE_1", 2, 2, "restart", "CHALLENGE_1_PROGRESS")]
    [InlineData("LEVEL_CHALLENGE_DAILY_ONE_TRY", 2, 2, "menu", "CHALLENGE_DAILY_ONE_TRY_PROGRESS")]
    [InlineData("LEVEL_CHALLENGE_ENDLESS", 2, 2, "menu", null)]
    public void A_lost_level_is_reported_remembered_and_answered_by_the_losing_streak(
        string levelId, int lossesBefore, int lossesAfter, string answer, string? playedKey)
    {
        using var game = WithBotIn(levelId, () => new MemoryProvider().GameLosses.Set(lossesBefore));
        // Kept so that a restart can be told from the level that was lost: it brings a new
        // GameManager.
        var level = GameManager.Instance;
        game.RunUntil(() => GameManager.Instance.HasGameStarted);
        // Read before the loss, because the report and the stored progress must both name the wave
        // at which the level was lost.
        var (wave, waves) = (WaveProvider.GetWaveCounter(), LevelProvider.GetCurrentSettings().WavesCount);

        level.LevelFail();
        game.RunUntil(() => BotReports(game).Count > 0);

        Assert.Equal($"Bot Failed Level\nLevel: {levelId}\nWave: {wave} / {waves}\nStreak: {lossesAfter}\n", Assert.Single(BotReports(game)));
        Assert.Equal(lossesAfter, new MemoryProvider().GameLosses.Get());
        // For these levels the value kept is the wave reached; the rows with no key have none to
        // check.
        if (playedKey is not null) Assert.Equal(wave, new StorableInt(playedKey).Get());
        if (answer == "restart")
        {
            // The help grows by 45 crystals with each loss in the streak: 3 losses give 135, and 2
            // give 90. It is granted only for a restart, so a return to the menu leaves it at 0.
            Assert.Equal(45 * lossesAfter, StatsManager.BonusCrystals.Get());
            // The state alone would not do, since the wait must not be satisfied by the level just
            // lost.
            game.RunUntil(() => GameManager.Instance != level && GameManager.Instance.CurrentGameState == GameManager.InGameState.ReadyToPlay);
        }
        else
        {
            Assert.Equal(0, StatsManager.BonusCrystals.Get());
            game.RunUntil(() => GameState.IsInMenu);
        }
    }

    [Fact]
    public void The_reset_after_too_many_losses_first_sets_a_lent_profile_aside_whole_then_empties_both_stores()
    {
        using var game = LostTooOftenAtLevelFive();

        var run = RunUntilTheReset(game);

        // The run still knows level 5 although the store reads 0 by now, so it took the number
        // before the wipe.
        Assert.Equal(("the bot lost too often and wiped its progress", 5), (run.Failure, run.HighestLevel));
        var copy = Assert.IsType<string>(run.ProgressCopy);
        Assert.Equal(game.ProfileFolder, Path.GetDirectoryName(copy));
        Assert.StartsWith("progress-before-bot-reset-", Path.GetFileName(copy));
        // Each store's files that the profile holds, which for a profile begun in this run is not yet the progress's last good copy.
        Assert.Equal(
            Directory.GetFiles(game.ProfileFolder, "*.db").Select(Path.GetFileName).Order(),
            Directory.GetFiles(copy).Select(Path.GetFileName).Order());
        // Each row reads as key|value, so this is the level from before the reset, kept in the
        // copy.
        Assert.Contains("HIGHEST_UNLOCKED_LEVEL|5", SavedRows.Of(copy, "preferences.db", "preferences"));
        Assert.NotEmpty(SavedRows.Of(copy, "services.db", "balances"));
        Assert.Equal(0, WorldProgressHandler.HighestLevel);
        // The reset has to empty the services store as well as the preferences, or the old account
        // would live on beside new progress.
        Assert.Empty(SavedRows.Of(game.ProfileFolder, "services.db", "account"));
    }

    /// <summary>Put back as the last line says, the copy is the player's progress: no bot plays it by itself, and the bot plays it on.</summary>
    [Fact]
    public void A_copy_set_aside_by_the_reset_and_put_back_is_played_on_from_where_it_was()
    {
        using var game = LostTooOftenAtLevelFive();
        var copy = Assert.IsType<string>(RunUntilTheReset(game).ProgressCopy);

        game.Restart();
        // The files go in between two restarts: the second makes the game read its stores afresh,
        // so that what it uses is the copy.
        foreach (var file in Directory.GetFiles(copy)) File.Copy(file, Path.Combine(game.ProfileFolder, Path.GetFileName(file)), overwrite: true);
        game.Restart();
        Assert.Equal((5, false), (WorldProgressHandler.HighestLevel, BotPlayer.IsActive));

        // The profile is reclaimed before the new run is spawned, as that run takes up the profile
        // it finds.
        BotRun.ReclaimProfile();
        var again = new BotRun { Print = _ => { } };
        Scenes.Spawn(nameof(BotRun)).Add(again);
        game.OpenLanding();
        // Stopping at a failed run as well gives its own message in the check below, instead of a
        // wait that runs out.
        game.RunUntil(() => GameState.IsInGame || again.IsOver, MenuPatience);

        Assert.True(again.Failure is null, again.Failure);
        // Another reset would have brought this back to 0.
        Assert.Equal(5, WorldProgressHandler.HighestLevel);
    }

    [Fact]
    public void A_recommended_tile_that_the_path_check_refuses_is_given_up_and_the_waves_start()
    {
        using var game = WithBotIn("LEVEL_GRASSLANDS_2");
        var check = BuildingManager.Instance.PlaceHandler;
        var maze = check.MazeStructure;
        // The bot's own choice starts from recommended tiles, so one of these is sure to be worth
        // trying to it.
        var refused = maze.BuildableTiles.First(tile => tile.recommendedPlace);

        // With the road ending on that tile, a tower there would always close it.
        check.OnMazeLoaded(maze with { EndPosition = Scenes.Spawn("Road's end").At(refused.Position) });
        game.RunUntil(() => GameManager.Instance.HasWavesBegun, withinSeconds: 600);
        // The true maze goes back once the waves have begun; until then the check has to keep
        // refusing the tile.
        check.OnMazeLoaded(maze);

        Assert.False(refused.HasTower);
        // Giving up one tile must not mean giving up building, so at least one tower stands
        // elsewhere.
        Assert.NotEmpty(TowersProvider.BuiltTowers());
    }

    [Fact]
    public void With_crystals_only_for_the_cheapest_tower_of_the_loadout_the_bot_builds_it_and_the_waves_start()
    {
        using var game = WithBotIn("LEVEL_GRASSLANDS_2");
        var cheapest = Store.Instance.TowerStore.Loadout.Min(tower => tower.Interface.BuildCost);
        // Some tower has to cost more than the cheapest, or the bot could not choose one that it
        // cannot pay for.
        Assert.Contains(Store.Instance.TowerStore.Loadout, tower => tower.Interface.BuildCost > cheapest);
        // Waits for the level to hand out its starting crystals, which could otherwise arrive
        // after the amount set below and spoil it.
        game.RunUntil(() => StatsManager.Crystals.Value > 0, withinSeconds: 60);
        StatsManager.Crystals.Value = cheapest;

        game.RunUntil(() => GameManager.Instance.HasWavesBegun, withinSeconds: 600);

        // The crystals pay for one tower, and the waves must start even though no second can
        // follow.
        Assert.Single(TowersProvider.BuiltTowers());
    }

    /// <param name="possiblePlans">The costs of each plan that may be drawn, in order of cost.</param>
    [Theory]
    [InlineData(120, new[] { 50, 80 }, 1, 0, "50|80")]
    [InlineData(0, new[] { 0 }, 3, 1, "0 0")]
    [InlineData(100, new[] { 0, 100 }, 1, 0, "0 100")]
    [InlineData(47_400, new[] { 50, 80 }, 3, 1, "50 50 80 80 80")]
    public void The_talent_plan_spends_the_metal_and_plans_each_talent_only_for_its_stacks_left(
        int metals, int[] costs, int stacks, int stacksBought, string possiblePlans)
    {
        using var game = GameHost.InMenu();
        // Each cost makes one talent with the same limit of stacks, and the index keeps their IDs
        // apart, so that bought stacks are counted per talent.
        var nodes = costs.Select((cost, i) => new TalentNode
        {
            TalentSchema = new TalentSchema { DB_ID = $"TALENT_{i}", Cost = cost, talentEffect = new TalentEffectSchema { maxStacks = stacks } },
        });
        var tower = new TowerSchema { DB_ID = "TOWER_PLANNED", TalentNodes = [.. nodes] };
        // Only the first talent has stacks bought. With a limit of 3 and 1 bought, it has 2 left
        // while the other has 3, which gives "50 50 80 80 80" however much metal remains.
        tower.Talents.SetBoughtStacks(tower.TalentNodes[0].TalentSchema, stacksBought);
        StatsManager.Metals.Set(metals);

        var plan = BuyTalentDecision.Think([tower]);

        Assert.All(plan, order => Assert.Same(tower, order.TowerSchema));
        // The costs are sorted because the order of the draw may vary. With 120 metal and costs of
        // 50 and 80, either first choice leaves too little for the other, so both "50" and "80"
        // are right. A free talent must end at its stack limit too, as metal never runs out on it.
        Assert.Contains(string.Join(' ', plan.Select(order => order.TalentNode.TalentSchema.Cost).Order()), possiblePlans.Split('|'));
    }

    /// <summary>
    /// Five losses are enough alone. With four, a score in one endless challenge does not end the
    /// run, but scores in both do.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, true)]
    [InlineData(4, false, false, false)]
    [InlineData(4, true, false, false)]
    [InlineData(4, true, true, true)]
    public void The_run_is_over_after_five_losses_in_a_row_or_both_endless_challenges(
        int losses, bool endless, bool hardcore, bool isOver)
    {
        using var game = new GameHost();
        var memory = new MemoryProvider();
        memory.GameLosses.Set(losses);
        // A score of 0 counts as played: what matters is that a value was stored, not how high it
        // is.
        if (endless) memory.EndlessMapHighscore.Set(0);
        if (hardcore) memory.EndlessMapHardcoreHighscore.Set(0);

        Assert.Equal(isOver, ResetGameDecision.ShouldTakeDecision(memory));
    }

    [Theory]
    [InlineData(7, 1, 500)]
    [InlineData(6, 1, 0)]
    [InlineData(7, 2, 0)]
    public void Past_the_sixth_level_each_asking_about_a_builder_gives_gems_until_the_second_is_hired(
        int highestLevel, int hired, int gemsGiven)
    {
        using var game = GameHost.InMenu();
        var builders = Store.Instance.BuilderStore;
        // Takes as many locked builders as are missing from the wanted number, and none if there
        // are enough. The list is made first, so that unlocking cannot disturb the sequence while
        // it is walked.
        builders.Locked.Take(hired - builders.Unlocked.Count).ToList().ForEach(builder => builder.Interface.IsUnlocked = true);
        WorldProgressHandler.HighestLevel = highestLevel;
        var gems = StatsManager.Gems.Get();

        // The answer is not used: asking is itself what gives the gems. The 500 expected at level
        // 7 with one builder is the sum of both calls, while level 6 or a second builder gives
        // nothing.
        BuyBuilderDecision.ShouldTakeDecision();
        BuyBuilderDecision.ShouldTakeDecision();

        Assert.Equal(gems + gemsGiven, StatsManager.Gems.Get());
    }

    /// <summary>In the menu of a profile at level 5, whose bot has just lost its fifth level in a row.</summary>
    private static GameHost LostTooOftenAtLevelFive() => GameHost.Started(game =>
    {
        KeldaneGame.SkipTutorial();
        WorldProgressHandler.HighestLevel = 5;
        // Five losses are what ShouldTakeDecision needs to call the run over, and they are stored
        // before the menu opens and the bot begins to decide.
        new MemoryProvider().GameLosses.Set(5);
        BotPlayer.IsActive = true;
        game.OpenMenu();
    });

    /// <summary>Watches the bot's run, once the account has balances to be copied, until its reset ends it.</summary>
    private static BotRun RunUntilTheReset(GameHost game)
    {
        var run = new BotRun { Print = _ => { } };
        Scenes.Spawn(nameof(BotRun)).Add(run);
        game.RunUntil(() => SavedRows.Of(game.ProfileFolder, "services.db", "balances").Count > 0);
        // The reset is the bot's own decision in the menu, so this allows for its longest waits.
        game.RunUntil(() => run.IsOver, MenuPatience);
        return run;
    }

    /// <summary>A level that the bot plays from its opening modal on.</summary>
    /// <summary>The rows of a table in a saved file, each as its first two columns.</summary>
    private static GameHost WithBotIn(string levelId, Action? prepare = null) => GameHost.Started(game =>
    {
        KeldaneGame.SkipTutorial();
        // Runs before the level opens, so that what it stores, such as an earlier losing streak,
        // is there when the bot starts.
        prepare?.Invoke();
        BotPlayer.IsActive = true;
        game.OpenLevel(levelId);
    });

    private static List<string> BotReports(GameHost game)
    {
        var path = Path.Combine(game.ProfileFolder, "reports.log");
        // The log may not exist until something is reported, so a missing file means no reports
        // yet and callers can poll. Each line is a JSON document of its own.
        var reports = File.Exists(path) ? File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement) : [];
        // Other kinds of report share the log, and some may have no type at all, so the property
        // is tried before it is compared.
        return [.. reports.Where(report => report.TryGetProperty("type", out var type) && type.GetString() == "bot")
            .Select(report => report.GetProperty("message").GetString()!)];
    }
}
