/*
 * Checks the rules that the challenge levels keep as catalogue data, then lets two endless ones
 * run undefended until the keep falls.
 */
namespace Keldane.Tests;

public sealed class ChallengeLevelTests
{
    [Fact]
    public void EveryChallengeStandsApartFromTheCampaignAndResetsOnItsOwnCalendar()
    {
        Assert.All(LevelCatalogue.Challenges, level =>
        {
            Assert.Equal((WorldTypes.Challenge, true), (level.connectedToWorld, level.LevelNUmber < 0));
            Assert.NotEqual(ResetInterval.None, level.resetInterval);
            Assert.True(level.mapSettings.SecondaryRewards.Count <= 3, $"{level.DB_ID} has more rewards than its row shows");
        });
        // Both counts are fixed here, so adding or removing a challenge means changing them too.
        Assert.Equal(14, LevelCatalogue.Challenges.Count);
        Assert.Equal(4, LevelCatalogue.Challenges.Count(level => level.waveType == WaveType.Endless));
    }

    [Theory]
    [InlineData("LEVEL_CHALLENGE_ENDLESS")]
    [InlineData("LEVEL_CHALLENGE_ENDLESS_4")]
    public void AnEndlessRunThatNobodyDefendsEndsInDefeat(string levelId)
    {
        using var game = GameHost.InLevel(levelId);
        List<string> outcomes = [];
        void Lost() => outcomes.Add("lost");
        void Won(InGameReward reward) => outcomes.Add("won");
        // The handlers are named functions because the removal below has to name the same ones;
        // the events are static and would otherwise keep them after this game.
        GameManager.onLevelFailed += Lost;
        GameManager.onLevelComplete += Won;

        WaveProvider.SendNextWave();
        game.RunUntil(() => GameManager.Instance.HasGameEnded, withinSeconds: 900);
        GameManager.onLevelFailed -= Lost;
        GameManager.onLevelComplete -= Won;

        // The whole list is compared, so a defeat reported twice fails as well.
        Assert.Equal(["lost"], outcomes);
        Assert.True(StatsManager.Life.Value <= 0, "the keep still stood");
        Assert.Empty(game.Errors);
    }
}
