/*
 * Gathers the rules and callbacks that the outside services run on into one OutsideServices
 * object. Create takes the profile folder, clock and logging from the running game, then calls
 * Economy, which lists the currencies and derives leaderboards and completion prizes from the
 * levels and challenges. Leaderboard and Championship both read their period from Terms, so a
 * challenge's board and its championship share one period.
 */
namespace Keldane.Content;

/// <summary>Tells the outside services the rules of this game.</summary>
public static class OutsideSetup
{
    /// <summary>
    /// Put before a setting's name on lookup, so a setting FOO is read from KELDANE_FOO. With no
    /// lookup given, the override yields null.
    /// </summary>
    private const string VariablePrefix = "KELDANE_";
    private const string Greeting = "Build the maze. Hold the keep.";

    /// <summary>
    /// The parcel promised here is the WelcomeCrate in Economy's StartingContainers; change the two
    /// together.
    /// </summary>
    private const string WelcomeLetter =
        "Welcome to Keldane, builder! Towers block the road as well as shoot, so make the way to the keep a long one. "
        + "A parcel from the Guild is waiting in your inventory.";

    /// <summary>The services of the running game, in its profile and on its calendar.</summary>
    /// <param name="variables">Looks up an environment variable; without it only the settings file counts.</param>
    public static OutsideServices Create(Func<string, string?>? variables = null) =>
        new(new OutsideOptions
        {
            ProfileFolder = Device.ProfileFolder,
            Time = Runtime.Current.Options.Calendar,
            Post = Runtime.Later,
            Warn = Log.Warning,
            Notify = Preferences.Tell,
            SettingOverride = name => variables?.Invoke(VariablePrefix + name),
            WelcomeMessage = WelcomeLetter,
            Backend = Economy(LevelCatalogue.All, GameStores.Challenges.All),
            RemoteConfig = new RemoteConfigRules
            {
                Defaults = new Dictionary<string, object> { [LandingManager.WelcomeKey] = Greeting },
                Seasons = Seasons.All,
                LevelIds = [.. LevelCatalogue.All.Select(level => level.DB_ID)],
            },
            AchievementTargets = new Dictionary<string, int>
            {
                [AchievementService.GetAchievementName(AchievementTypes.Login_5_Days)!] = 5,
                [AchievementService.GetAchievementName(AchievementTypes.Purchase_5_Talents)!] = 5,
            },
        });

    /// <summary>
    /// Union keeps one entry for a level found in both lists, so it gets a single leaderboard, and
    /// levels that never reset get none. Championships draw on the challenges alone.
    /// </summary>
    private static BackendRules Economy(IEnumerable<LevelSchema> levels, IReadOnlyList<LevelSchema> challenges) => new()
    {
        Currencies =
        [
            new(CurrencyTypes.HonorPoints.GetCode()),
            new(CurrencyTypes.DailyChampionToken.GetCode()),
            new(CurrencyTypes.WeeklyChampionToken.GetCode()),
            new(CurrencyTypes.ShopTokens.GetCode(), DailyRefill: 3),
            new(CurrencyTypes.TowerTokens.GetCode(), DailyRefill: 1),
            new(CurrencyTypes.DailyRewardToken.GetCode(), DailyRefill: 1),
        ],
        Leaderboards = [.. levels.Union(challenges).Where(level => level.resetInterval != ResetInterval.None).Select(Leaderboard)],
        Completions =
        [
            Championship(challenges, ResetInterval.Daily, CurrencyTypes.DailyChampionToken),
            Championship(challenges, ResetInterval.Weekly, CurrencyTypes.WeeklyChampionToken),
        ],
        StartingContainers = [new(ItemCatalogue.WelcomeCrate.DB_ID)],
        DailyReward = new DailyRewardRule(
            BackendManager.DailyRewardScript, CurrencyTypes.DailyRewardToken.GetCode(),
            BackendManager.LoginCountStatistic, DailyRewardCatalogue.Store.All.Count),
    };

    /// <summary>
    /// The board is keyed by the level's DB_ID; a weekly level, for example, gets a weekly period
    /// and 20 honor points.
    /// </summary>
    private static LeaderboardRule Leaderboard(LevelSchema level)
    {
        var (period, honor) = Terms(level.resetInterval);
        return new LeaderboardRule(level.DB_ID, period, new CurrencyAmount(CurrencyTypes.HonorPoints.GetCode(), honor));
    }

    /// <summary>
    /// Gathers the ids of the challenges with this interval into one rule worth a single token;
    /// with no such challenge the list of ids is empty.
    /// </summary>
    private static CompletionRule Championship(IReadOnlyList<LevelSchema> challenges, ResetInterval interval, CurrencyTypes token) => new(
        Terms(interval).Period,
        [.. challenges.Where(level => level.resetInterval == interval).Select(level => level.DB_ID)],
        new CurrencyAmount(token.GetCode(), 1));

    /// <summary>
    /// The longer the period, the more honor. ResetInterval.None falls to the last case, though
    /// Economy filters such levels out before asking.
    /// </summary>
    private static (ResetPeriod Period, int Honor) Terms(ResetInterval interval) => interval switch
    {
        ResetInterval.Daily => (ResetPeriod.Daily, 5),
        ResetInterval.Weekly => (ResetPeriod.Weekly, 20),
        ResetInterval.Monthly => (ResetPeriod.Monthly, 60),
        _ => (ResetPeriod.Never, 0),
    };
}
