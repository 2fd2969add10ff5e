using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

public class PerkOfferTests
{
    private static readonly string LevelWithPerks =
        LevelCatalogue.Grasslands.All.Last(level => level.mapSettings.PerksConfig is { nthWave: > 1 }).DB_ID;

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

    /// <summary>A drag slows the game while it lasts; the offer neither lets it start the game nor gives back its slowness.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void ACardDraggedAsTheOfferOpensLeavesTheGameStillAndThePlayersSpeedStands(bool draggedOutFirst)
    {
        using var game = InBattle(LevelWithPerks);
        game.Click(Controls.Child("Speed"));
        game.Press(Bar.hotbarTowerElements[0].Object);
        if (draggedOutFirst) DragOut();
        ClearAWaveThatEarnsPerks();
        if (!draggedOutFirst) DragOut();
        Assert.Equal(GameTimeType.Paused, Speed);

        game.Release();
        game.Run(5);
        Assert.Equal((GameTimeType.Paused, 0), (Speed, EnemiesOnTheField));
        game.TapWhenReady(Offer.PerkRewardElements[0]);
        game.Tap(ElementButtonID.InGame_Claim_Perk_Button);
        Assert.Equal(GameTimeType.Double, Speed);

        void DragOut()
        {
            game.MoveTo(Display.ReferenceSize / 2);
            game.Step(2);
        }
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
