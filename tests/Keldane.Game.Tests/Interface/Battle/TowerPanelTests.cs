/*
 * Builds towers in a real battle, selects them and checks what the tower panel shows and does:
 * upgrades, targeting, facing, selling and the hover text. Expected values are mostly read from
 * the tower, the settings or the panel itself just before a click, so that a change of balance
 * does not break the tests. A tower has to be built and selected before the panel's buttons mean
 * anything, and support towers need their tab opened first. The helpers at the end turn shown text
 * back into numbers.
 */
using System.Globalization;
using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

public class TowerPanelTests
{
    private static TowerTargetModeButton TargetButton => TowerView.Object.GetInChildren<TowerTargetModeButton>(includeInactive: true)!;

    private static TowerRotatorButton FacingButton => TowerView.Object.GetInChildren<TowerRotatorButton>(includeInactive: true)!;

    [Fact]
    public void ATowerIsUpgradedOncePerDoubleTapRetargetedAndSold()
    {
        using var game = InBattle();
        var tower = game.Build(TowerCatalogue.Arrow);
        game.Select(tower);

        var upgrade = TowerView.PartialUpgradeButton.UpgradeButton;
        game.Click(upgrade);
        // The second click comes with no time run since the first, so it must not pay again: the
        // title below says level 2, not 3.
        game.Click(upgrade);
        game.Run(0.2f);
        Assert.Equal($"Lvl2 {tower.Schema.Name}", TowerView.TowerTitleText.Value);
        Assert.Equal($"{(int)tower.StatsModule.Damage}", TowerView.TowerUpgradeStats.DamageElement.ValueText);

        var seen = new HashSet<TargetAquiringType>();
        // As many clicks as there are modes. Add returns false for a mode already seen, so the
        // button must reach every mode once before it comes round again.
        foreach (var _ in SettingsManager.UISettings.TowerTargetModes)
        {
            game.Click(TargetButton);
            Assert.True(seen.Add(tower.TargetModule!.TargetMode.targetAquiringType));
            Assert.Equal(tower.TargetModule.TargetMode.messageText, TargetButton.TitleText);
        }

        // Worked out before the sale, from the purse and the amount printed on the button, so the
        // player must be paid exactly what was promised.
        var expected = StatsManager.Crystals.Value + int.Parse(TowerView.PartialUpgradeButton.sellButtonGoldAmount.Value);
        game.Run(3);
        game.Click(TowerView.Object.Child("Sell"));
        game.Run(2);
        Assert.False(TowerView.ViewDisplayed);
        Assert.Equal(expected, StatsManager.Crystals.Value);
    }

    [Fact]
    public void AWallHasNoTargetButtonAndATapOnTheFieldClosesThePanel()
    {
        using var game = InBattle();
        var arrow = game.Build(TowerCatalogue.Arrow);
        game.Tap(ElementButtonID.InGame_Support_Tab);
        game.Select(game.Build(TowerCatalogue.Wall));
        Assert.False(TargetButton.Object.IsActive);

        // Back to the arrow tower, to show that the button hidden for the wall is brought back and
        // not lost.
        game.Select(arrow);
        Assert.True(TargetButton.Object.IsActive);

        game.Click(OnScreen(FreeTile().Position));
        game.Run(0.2f);
        Assert.False(TowerView.ViewDisplayed);
    }

    [Fact]
    public void AnUpgradeToTheLastLevelShowsNoFurtherGainAndTheHoverFollowsTheTowersLevelAndTarget()
    {
        using var game = InBattle();
        var tower = game.Build(TowerCatalogue.Arrow);
        game.Select(tower);
        var stats = TowerView.TowerUpgradeStats;
        Assert.Equal("Lvl 1", Hover().Split('\n')[0]);
        Assert.NotEqual("", stats.DamageElement.PDesc!.Value);
        game.Click(TargetButton);
        Assert.Equal($"Target: {tower.TargetModule!.TargetMode.messageText}", Hover().Split('\n')[1]);

        game.Select(tower);
        game.Click(TowerView.PartialUpgradeButton.UpgradeButton);
        Assert.Equal("Lvl 2", Hover().Split('\n')[0]);
        game.Run(0.2f);
        // With no further levels bought for this tower, level 2 is its last, so the cost reads MAX
        // and both gains are empty.
        Assert.True(tower.TowerInputModule.IsMaxUpgraded());
        Assert.Equal("MAX", TowerView.PartialUpgradeButton.upgradeButtonTowerCost.Value);
        Assert.Equal(("", ""), (stats.DamageElement.PDesc.Value, stats.AttackSpeedElement.PDesc!.Value));
    }

    [Fact]
    public void EachUpgradesPreviewIsWhatThePaidUpgradeGivesAlsoWhenATalentEndsAtThatLevel()
    {
        using var game = InBattle(prepare: () =>
        {
            // Two levels bought let the tower climb to level 3 in this battle, which the loop
            // below needs.
            new TowerProgressInterface(TowerCatalogue.Arrow).LevelsPurchased = 2;
            TowerCatalogue.Arrow.Talents.SetIsBought(Talents.Zeal, true);
        });
        var tower = game.Build(TowerCatalogue.Arrow);
        game.Select(tower);
        var stats = TowerView.TowerUpgradeStats;

        // Zeal gives its damage at the first upgrade and is lost at the second.
        for (var level = 2; level <= 3; level++)
        {
            // Read before the click, because the upgrade rewrites these same rows. A row showing
            // 10 with a gain of +4, for example, must show 14 afterwards.
            var (damage, damageGain) = (Shown(stats.DamageElement), Shown(stats.DamageElement.PDesc!));
            var (reload, reloadGain) = (Shown(stats.AttackSpeedElement), Shown(stats.AttackSpeedElement.PDesc!));
            game.Click(TowerView.PartialUpgradeButton.UpgradeButton);
            // Past the lock that keeps a double tap from paying twice.
            game.Run(0.6f);
            Assert.Equal(level, tower.Level);
            Assert.Equal(damage + damageGain, Shown(stats.DamageElement));
            // A better reload is a shorter one, so the gain is subtracted. The last argument
            // compares to one decimal place, which absorbs the error of float subtraction.
            Assert.Equal(reload - reloadGain, Shown(stats.AttackSpeedElement), 1);
        }
    }

    [Theory]
    [InlineData(true, "Wall", "")]
    [InlineData(false, "Lvl1 Crystal Mine", "Lvl 1")]
    public void ATowerThatNeverShootsShowsNoDamageReloadCriticalOrTarget(bool wall, string title, string hover)
    {
        var schema = wall ? TowerCatalogue.Wall : TowerCatalogue.Mint;
        // One chained assignment sets both flags: true for the mine, which must be unlocked and
        // chosen to be dealt, and false for the wall, whose card is found without either.
        using var game = InBattle(prepare: () => schema.Interface.HasUnlocked = schema.Interface.IsSelected = !wall);
        game.Tap(ElementButtonID.InGame_Support_Tab);
        game.Select(game.Build(schema));

        Assert.Equal(title, TowerView.TowerTitleText.Value);
        Assert.Equal(hover, Hover());
        Assert.False(TowerView.TowerUpgradeStats.Object.IsActive);
        Assert.False(TargetButton.Object.IsActive);
        // Only the mine can be upgraded, so the wall's panel hides that button, while selling
        // stays open to both.
        Assert.Equal(!wall, TowerView.PartialUpgradeButton.UpgradeButton.Object.IsActive);
        Assert.True(TowerView.Object.Child("Sell").IsActive);
    }

    [Fact]
    public void ATrapTurnsRoundWhereItFacesAndATowerOfArrowsHasNoSuchButton()
    {
        var saw = TowerCatalogue.Saw.Interface;
        using var game = InBattle(prepare: () => saw.HasUnlocked = saw.IsSelected = true);
        var arrow = game.Build(TowerCatalogue.Arrow);
        game.Tap(ElementButtonID.InGame_Support_Tab);
        var trap = game.Build(TowerCatalogue.Saw);
        game.Select(trap);
        Assert.True(FacingButton.Object.IsActive);

        var directions = SettingsManager.UISettings.TowerDirections;
        // Starts at the second direction and ends with the first: for A, B, C the clicks must give
        // B, C, A. This relies on a new trap facing the first direction, and it proves that the
        // cycle closes.
        foreach (var next in directions.Skip(1).Append(directions[0]))
        {
            game.Click(FacingButton);
            Assert.Equal(next.name, trap.AimModule!.TowerIdleDirection.name);
            Assert.Same(next.icon, FacingButton.Icon!.Sprite);
        }

        game.Select(arrow);
        Assert.False(FacingButton.Object.IsActive);
    }

    // The number that a row or its gain shows, without its colour or unit.
    private static float Shown(Text text) => float.Parse(RichText.Strip(text.Value).Trim('+', 's', '%'), CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the row's main number; its gain is in PDesc and goes through the overload for text.
    /// </summary>
    private static float Shown(StatsElement row) => Shown(row.PValue!);

    /// <summary>
    /// The tooltip's whole message. Its lines are split by newline, with the level on the first and
    /// the target on the second.
    /// </summary>
    private static string Hover() => Scenes.Find<TooltipElement>()!.Message.Value;
}
