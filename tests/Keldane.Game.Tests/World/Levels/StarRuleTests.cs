using Keldane.Tests.Interface;

namespace Keldane.Tests;

/// <summary>What a level's page promises for its stars is what a win then stores.</summary>
public sealed class StarRuleTests
{
    // The pass whose page reads "At most one may pass for 3 stars", with giants and a shielded boss at its end.
    private const string FrozenPass = "LEVEL_STONELANDS_OPTIONAL_2";

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(8, 1)]
    public void A_win_on_the_frozen_pass_keeps_three_stars_while_at_most_one_enemy_passes(int passing, int stars)
    {
        using var game = GameHost.InLevel(FrozenPass);
        StatsManager.Life.Value = 100;
        var admitted = new HashSet<BaseAI>();
        void Admit(BaseAI enemy)
        {
            if (admitted.Count < passing) admitted.Add(enemy);
        }

        EnemyManager.onEnemySpawned += Admit;
        try
        {
            TimeManager.Instance.SetGameSpeed(GameTimeType.Quadrouple);
            WaveProvider.SendNextWave();
            for (var second = 0; second < 1200 && !GameManager.Instance.HasGameEnded; second++)
            {
                game.Run(1);
                KillAllBut(admitted);
                TakeAnOfferedPerk(game);
            }
        }
        finally
        {
            EnemyManager.onEnemySpawned -= Admit;
        }

        game.Run(2);
        Assert.True(LevelProvider.LevelSchema.IsCompleted, "the level was lost");
        // Lives are no measure here, since a perk may give some back.
        var passed = StatsManager.Instance.StatisticsHandler.EnemiesLeakedThisLevel;
        Assert.Equal((passing, stars), (passed, LevelProvider.LevelSchema.Interface.AchievedStars));
    }

    // Every second wave of the pass offers a perk, and the waves wait for it.
    private static void TakeAnOfferedPerk(GameHost game)
    {
        if (ViewProvider.Get<PerkSelectionSplash>() is not { ViewDisplayed: true } offer) return;
        game.TapWhenReady(offer.PerkRewardElements[0]);
        game.Tap(ElementButtonID.InGame_Claim_Perk_Button);
    }

    private static void KillAllBut(HashSet<BaseAI> admitted)
    {
        foreach (var enemy in EnemyManager.Instance.Enemies.ToArray())
        {
            if (!admitted.Contains(enemy) && enemy.Life > 0) enemy.Kill();
        }
    }
}
