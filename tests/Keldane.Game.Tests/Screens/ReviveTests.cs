/*
 * Plays a battle to a loss, revives it, builds on and loses again, for a campaign level and for
 * both ways into endless play. LoseToACrowd brings about each loss and returns the failed screen,
 * Told reads the pay it shows, and Leave walks out to the menu. The balances are noted between the
 * two losses, so the final difference must match the second screen alone. The host is then
 * restarted to show that nothing is paid a second time.
 */
using System.Globalization;
using Keldane.Tests.Interface;

namespace Keldane.Tests;

/// <summary>A lost battle revived by the player, played on with what the revive gave, and lost again.</summary>
public sealed class ReviveTests
{
    private const int ReviveCrystals = 35;
    private const int ReviveLife = 6;

    public static TheoryData<string, LevelModeType> Runs => new()
    {
        { "LEVEL_GRASSLANDS_1", LevelModeType.Normal },
        { "LEVEL_GRASSLANDS_1", LevelModeType.Endless },
        { "LEVEL_CHALLENGE_ENDLESS", LevelModeType.Normal },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_revived_run_goes_on_with_its_whole_bar_and_its_second_end_pays_once_what_it_shows(string levelId, LevelModeType mode)
    {
        using var game = Player.InBattle(levelId, () => LevelLoadingHandler.LevelMode = mode);
        game.Build(TowerCatalogue.Arrow);
        game.TapWhenReady(HUDInGameManager.InGameInstance!.StartWaveButtonElement);
        var hud = ShownViews();
        var cost = TowerCatalogue.Arrow.Interface.BuildCost;

        var screen = LoseToACrowd(game);
        var wave = WaveProvider.GetWaveCounter();
        // The gems on offer at the first end, which the player gives up by reviving. They are kept
        // only to prove further down that there was something to give up.
        var givenUp = screen is LevelFailedView_Endless first ? ResultScreenTests.Tile(first.rewardItemsContainer, CurrencyTypes.Gem) : 0;
        var (gems, metal) = (StatsManager.Gems.Get(), StatsManager.Metals.Get());

        // Only the revive's crystals pay for the next tower.
        StatsManager.Crystals.Value = cost - ReviveCrystals;
        // The revive has to top the crystals up to exactly the price of one tower, so the later
        // build succeeds only if all 35 arrived.
        game.Click(screen.elementRewardAdButton.Object);
        game.Step(2);
        Assert.Equal((ReviveLife, cost, wave), (StatsManager.Life.Value, StatsManager.Crystals.Value, WaveProvider.GetWaveCounter()));

        // Longer than the endless count waits between its looks at the kills.
        game.Run(2.5f);
        // The crowd killed enough for the endless count to advance, so this checks that those
        // kills do not push the revived run into the next wave, neither in the counter nor in the
        // text.
        Assert.Equal((wave, WaveText(wave)), (WaveProvider.GetWaveCounter(), HUDInGameManager.InGameInstance!.WaveProgressText!.Value));
        // The same views must be up as before the loss, so nothing of the failed screen stays
        // behind and no part of the battle display is missing.
        Assert.Equal(hud, ShownViews());
        game.Build(TowerCatalogue.Arrow);
        Assert.Equal(2, TowerManager.Instance.BuiltTowers.Count);

        var again = LoseToACrowd(game);
        Assert.Same(screen, again);
        Assert.True(again.elementRewardAdButton.IsDisabled);
        var shown = Told(again);
        Leave(game, again);

        var paid = (StatsManager.Gems.Get() - gems, StatsManager.Metals.Get() - metal);
        Assert.Equal((shown.Gems, shown.Metal), paid);
        Assert.True(screen is LevelFailedView || (givenUp > 0 && shown.Gems > 0), "an endless run earns gems at each end");
        Assert.Empty(OwedGoods.All);
        game.Restart();
        game.OpenMenu();
        game.Run(5);
        // With nothing owed any more, a restart and a visit to the menu must leave the balances as
        // they were.
        Assert.Equal(paid, (StatsManager.Gems.Get() - gems, StatsManager.Metals.Get() - metal));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Collected into a list at once, so a result kept from earlier does not change with the views.
    /// The order is that of the manager's list and counts in the comparison.
    /// </summary>
    private static List<string> ShownViews() =>
        [.. HUDManager.Instance.views.Where(view => view.Exists() && view.ViewDisplayed).Select(view => view.GetType().Name)];

    /// <summary>
    /// An endless run has no last wave and is written without spaces: wave 2 reads "2/-", and "2 /
    /// 10" in a level of ten waves.
    /// </summary>
    private static string WaveText(int wave) => LevelProvider.IsEndless() ? $"{wave}/-" : $"{wave} / {HUDInGameManager.InGameInstance!.MapSettings!.WavesCount}";

    /// <summary>
    /// So many enemies reach the end at once that an endless run has more kills and drops than a counted wave needs, and the last
    /// life goes before the count has looked at them.
    /// </summary>
    private static FailedView LoseToACrowd(GameHost game)
    {
        // One more than the kills that the current wave asks for; in a counted level two enemies
        // will do.
        var crowd = LevelProvider.IsEndless() ? EndlessLimits.GetKillsForWaveAdvance(WaveProvider.ProgressionAdapter.CurrentWave) + 1 : 2;
        game.RunUntil(() => EnemyProvider.GetEnemies().Count(enemy => enemy.Life > 0) >= crowd, 120, what: "a crowd on the map");
        // Copied into a list because the enemies leave the provider's collection as they arrive,
        // and the wait below needs to know which ones to look for.
        var arriving = EnemyProvider.GetEnemies().Where(enemy => enemy.Life > 0).Take(crowd).ToList();
        foreach (var enemy in arriving) EnemyManager.Instance.EnemyReachedGoal(enemy);
        game.RunUntil(() => !arriving.Exists(EnemyProvider.GetEnemies().Contains), what: "the crowd at the end");
        StatsManager.Life.Value = 0;
        // An endless screen can be displayed before its reward is worked out, so it counts as
        // ready only when RewardToClaim is set. The ordinary failed screen has no such step.
        game.RunUntil(() => Scenes.Find<FailedView>() is { ViewDisplayed: true } screen && (screen is LevelFailedView || Rewarded(screen)), what: "the run is over");

        // Until the last reward tile is in.
        game.Run(3);
        return Scenes.Find<FailedView>()!;

        static bool Rewarded(FailedView screen) => screen is LevelFailedView_Endless { RewardToClaim: not null };
    }

    /// <summary>
    /// An ordinary loss is told as zero for both currencies, which makes the caller check that it
    /// pays nothing.
    /// </summary>
    private static (int Gems, int Metal) Told(FailedView screen) => screen is LevelFailedView_Endless endless
        ? (ResultScreenTests.Tile(endless.rewardItemsContainer, CurrencyTypes.Gem), ResultScreenTests.Tile(endless.rewardItemsContainer, CurrencyTypes.Metal))
        : (0, 0);

    /// <summary>Out to the menu by the failed screen's leave button, over the experience screen after an endless run.</summary>
    private static void Leave(GameHost game, FailedView screen)
    {
        // Read before the tap, while the failed screen still shows it, and compared below with
        // both the experience screen and the delivery that is owed.
        var experience = screen is LevelFailedView_Endless endless ? ResultScreenTests.Tile(endless.rewardItemsContainer, CurrencyTypes.Experience) : 0;
        game.Tap(ElementButtonID.InGame_Level_Failed_Home);
        if (screen is LevelFailedView_Endless)
        {
            var progress = game.Shown<TowerProgressView>();
            var owed = OwedGoods.All.Single(delivery => delivery.Kind == DeliveryKind.TowerExperience).Experience.Sum(share => share.Amount);
            Assert.Equal((experience, experience), (int.Parse(progress.experienceRewardElement.ValueText, CultureInfo.InvariantCulture), (int)owed));
            game.Tap(ElementButtonID.InGame_Level_Complete_Home);
        }

        game.RunUntil(() => GameState.IsInMenu, what: "the menu");
        // The caller compares the balances right after this returns, so the menu is given time for
        // payments that arrive late.
        game.Run(5);
    }
}
