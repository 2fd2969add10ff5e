using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

public class PerkOfferTests
{
    private static readonly string LevelWithPerks =
        LevelCatalogue.Grasslands.All.Last(level => level.mapSettings.PerksConfig is { nthWave: > 1 }).DB_ID;

    /// <summary>One with suggested tiles to build on, which a generated map has not.</summary>
    private static readonly string DrawnLevelWithPerks =
        LevelCatalogue.Grasslands.All.First(level => level.mapSettings.PerksConfig is { nthWave: > 1 }).DB_ID;

    private static SceneObject Controls => Sketch.Gui.Child("MainHUD/Controls");
    private static PerkSelectionSplash Offer => ViewProvider.Get<PerkSelectionSplash>()!;
    private static int EnemiesOnTheField => EnemyManager.Instance.Enemies.Count;

    [Fact]
    public void TheGameStandsStillUntilAPerkIsClaimedAndGoesOnAtDoubleSpeed()
    {
        using var game = InBattle(LevelWithPerks);
        game.Click(Controls.Child("Speed"));
        Assert.Equal(GameTimeType.Double, Speed);

        ClearAWaveThatEarnsPerks();
        var clock = Clock.Time;
        game.Run(60);

        Assert.True(Offer.ViewDisplayed);
        Assert.Equal((GameTimeType.Paused, 0f, clock, 0), (Speed, Clock.TimeScale, Clock.Time, EnemiesOnTheField));

        // Picked and claimed through the pointer, so the offer must have come in whole while nothing ran.
        game.TapWhenReady(Offer.PerkRewardElements[0]);
        game.Tap(ElementButtonID.InGame_Claim_Perk_Button);
        Assert.False(Offer.ViewDisplayed);
        Assert.Equal((GameTimeType.Double, 2f), (Speed, Clock.TimeScale));

        game.Run(3);
        Assert.NotEqual(0, EnemiesOnTheField);
    }

    [Fact]
    public void NeitherPauseNorSpeedNorACardCanBeReachedUnderTheOffer()
    {
        using var game = InBattle(LevelWithPerks);
        ClearAWaveThatEarnsPerks();
        game.Run(1);

        foreach (var control in new[] { Controls.Child("Pause"), Controls.Child("Speed"), Bar.hotbarTowerElements[0].Object })
            Assert.Contains("covered by", Assert.Throws<TestHostException>(() => game.Click(control)).Message);
        Assert.Equal(GameTimeType.Paused, Speed);
    }

    /// <summary>
    /// A card held as the wave is cleared is built where it is let go, and only then does the offer stop the game; the drag's
    /// slowness goes with the drag, and the speed that the player chose comes back with the claim.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void ACardHeldAsTheWaveIsClearedIsBuiltBeforeTheOfferOpens(bool draggedOutFirst)
    {
        using var game = InBattle(DrawnLevelWithPerks);
        game.Click(Controls.Child("Speed"));
        var tile = FreeTile();
        var card = CardOf(TowerCatalogue.Arrow);
        game.Press(card.Object);
        if (draggedOutFirst) DragOut();
        ClearAWaveThatEarnsPerks();
        if (!draggedOutFirst) DragOut();
        game.Run(1);
        Assert.False(Offer.ViewDisplayed);
        Assert.Equal(GameTimeType.UltraSlow, Speed);

        game.Release();
        game.Step(2);
        Assert.True(tile.HasTower);
        Assert.True(Offer.ViewDisplayed);
        game.Run(5);
        Assert.Equal((GameTimeType.Paused, 0), (Speed, EnemiesOnTheField));
        game.TapWhenReady(Offer.PerkRewardElements[0]);
        game.Tap(ElementButtonID.InGame_Claim_Perk_Button);
        Assert.Equal(GameTimeType.Double, Speed);

        void DragOut()
        {
            game.MoveTo(OnScreen(tile.Position));
            game.Step(2);
        }
    }

    /// <summary>A press that is not a drag holds the offer back too, since the offer would take its release.</summary>
    [Fact]
    public void APressHeldOnTheFieldHoldsTheOfferBackUntilItIsLetGo()
    {
        using var game = InBattle(DrawnLevelWithPerks);
        game.Press(OnScreen(FreeTile().Position));
        ClearAWaveThatEarnsPerks();
        game.Run(1);
        Assert.False(Offer.ViewDisplayed);

        game.Release();
        game.Step(2);
        Assert.True(Offer.ViewDisplayed);
    }

    [Fact]
    public void AnOfferHeldBackWhileTheLevelIsLostNeverOpensAndHoldsNothingUp()
    {
        using var game = InBattle(DrawnLevelWithPerks);
        game.Press(OnScreen(FreeTile().Position));
        ClearAWaveThatEarnsPerks();
        GameManager.Instance.LevelFail();
        game.Release();
        game.Run(3);
        Assert.False(Offer.ViewDisplayed);
        Assert.Null(HUDManager.Instance.GUICommandInvoker.CurrentCommand);
    }

    // The offer stops the game, and with it whatever was still counting or flying: none of that may stand frozen on or under it.
    [Fact]
    public void TheOfferOpensWithNoWaveRibbonUnderItAndNoFlyingIconOverIt()
    {
        using var game = InBattle(LevelWithPerks);
        var ribbon = ViewProvider.Get<WaveCompleteSplash>()!;
        CurrencyCollectingManager.Instance.CollectAnimation(
            new() { currencyType = CurrencyTypes.Life, spawnPos = new(Display.ReferenceSize / 2, 0), fromWorldPos = false });
        game.Run(0.3f);

        ClearAWaveThatEarnsPerks();
        game.Run(1);
        Assert.True(Offer.ViewDisplayed);
        Assert.False(ribbon.ViewDisplayed);

        var drawn = PaintList.Collect().Items.Select(item => item.Graphic.Object).ToList();
        var offerStarts = drawn.FindIndex(graphic => Within(graphic, Offer.Object));
        var heart = drawn.FindIndex(graphic => graphic.Name.StartsWith("Flying life", StringComparison.Ordinal));
        Assert.InRange(heart, 0, offerStarts);
    }

    private static bool Within(SceneObject? part, SceneObject whole) => part is not null && (part == whole || Within(part.Parent, whole));

    private static void ClearAWaveThatEarnsPerks()
    {
        WaveProvider.SetWaveCounter(Offer.GetPerksEveryNthWave() + 1);
        WaveProvider.WavesService.ClearWave(3);
    }
}
