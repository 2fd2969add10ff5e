using Keldane.Tests.Progression;


namespace Keldane.Tests.Interface;

/// <summary>Every screen of the menu, as a new player and as a long-standing one sees it, at the narrowest, the first and the widest window.</summary>
public sealed class ScreenFitTests
{
    /// <summary>What opens in the menu by itself, without a tower, a level or a chest chosen first.</summary>
    private static readonly View[] MenuScreens =
    [
        View.HomeView, View.TowersView, View.SelectedTowerView, View.SelectedLevelView, View.ShopView, View.SettingsView,
        View.ChestSelectorView, View.QuestView, View.ChallengeView, View.BuildersView, View.BuilderUpgradesView, View.TalentTreeView,
        View.InventoryView, View.DailyRewardsView, View.EquipmentsView, View.InboxView, View.RiftView, View.JournalView,
        View.CreditsView, View.UsernameView, View.InfoModal, View.WorldNavigationView,
    ];

    /// <summary>A ranked time past an hour and an endless run of three figures, the longest results that a row shows.</summary>
    private const int LongTime = -3725;
    private const int LongRun = 123;
    private const int LateLevel = 40;
    private const int LateBalance = 9_876_543;

    public static TheoryData<int, int, bool> Cases => new()
    {
        { 1024, 768, false }, { 1280, 720, false }, { 2560, 1080, false },
        { 1024, 768, true }, { 1280, 720, true }, { 2560, 1080, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_shown_text_on_a_menu_screen_sticks_out_of_its_box(int width, int height, bool late)
    {
        using var game = MenuPlay.AtHome(_ =>
        {
            Display.Size = new Vector2(width, height);
            if (late) Advance();
        });
        if (late) PlayEveryChallenge(game);

        List<string> faults = [];
        foreach (var screen in MenuScreens)
        {
            HUDManager.Instance.ChangeViewById(screen);
            game.Run(1.5f);
            faults.AddRange(HUDManager.Instance.views.Where(view => view.Exists() && view.ViewDisplayed).SelectMany(Cut).Distinct()
                .Select(fault => $"{screen}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    /// <summary>Far down the road: every campaign level before the late one won with three stars.</summary>
    private static void Advance()
    {
        WorldProgressHandler.HighestLevel = LateLevel;
        foreach (var won in LevelCatalogue.Campaign.SelectMany(levels => levels.All).Where(level => level.LevelNUmber < LateLevel))
            won.Interface.AchievedStars = 3;
    }

    /// <summary>Every tower owned, a result on every ranked board and full purses, then the menu again, as after the next sign-in.</summary>
    private static void PlayEveryChallenge(GameHost game)
    {
        AdminView.OnClick_Towers_Unlock_All();
        foreach (var level in LevelCatalogue.Challenges)
        {
            var score = level.waveType == WaveType.Endless ? LongRun : LongTime;
            Outside.Services.Backend.SubmitStatistic(level.DB_ID, score, () => { }, _ => game.Fail("Refused"));
        }

        foreach (var currency in (CurrencySchema[])[Currencies.Metal, Currencies.Gem, Currencies.Key, Currencies.Scroll]) game.Deposit(currency, LateBalance);
        game.OpenMenu();
        game.Run(3);
        if (ViewProvider.Get<DailyRewardsView>() is { ViewDisplayed: true } daily) game.Tap(daily, "Close");
    }

    private static IEnumerable<string> Cut(BaseView view) => view.Object.GetAllInChildren<Text>()
        .Where(text => text.Object.Box().IsShown && text.Overflows)
        .Select(text => $"'{text.PlainText}' at {text.Object} is cut short");
}
