/*
 * Writes end-of-campaign values straight into the progress, the towers and the wallet, in one go
 * and without asking.
 */
namespace Keldane.Progression;

/// <summary>A developer's short cut to the end of the campaign, with the means to try everything there.</summary>
public class CompleteAllCommand : ICommand
{
    private const int LastLevel = 75;
    private const int TowerLevel = 12;

    public void Execute()
    {
        // Without a selected world this line does nothing and only the overall progress moves.
        WorldsManager.LastSelectedWorldSchema?.Interface.HighestLevel = LastLevel;
        WorldProgressHandler.HighestLevel = LastLevel;
        // Set directly, so the tutorial's analytics event is not sent.
        PlayerProgressHandler.HasCompletedTutorial = true;
        UnlockTowers();
        FillWallet();
    }

    private static void UnlockTowers()
    {
        foreach (var tower in Store.Instance.TowerStore.All.Where(tower => tower.BuildCategory != TowerBuildCategory.Ancient))
        {
            tower.Interface.HasUnlocked = true;
            tower.ProgressInterface.LevelsPurchased = TowerLevel;
            tower.ProgressInterface.LevelsUnlocked = TowerLevel;
        }
    }

    private static void FillWallet()
    {
        // Set overwrites, so a second run gives the same balances, while Mod below adds: two runs
        // give 10 enchanted stones, not 5.
        StatsManager.Gems.Set(200_000);
        StatsManager.Metals.Set(200_000);
        StatsManager.AbyssCrystal.Set(200);
        StatsManager.AncientIron.Set(30);
        StatsManager.EmberShards.Set(30);
        StatsManager.FrostShards.Set(30);
        StatsManager.ChaosShards.Set(30);
        StatsManager.MoonShards.Set(30);
        StatsManager.EnchantedStone.Mod(5);
        StatsManager.MoonStone.Mod(5);
        StatsManager.Blueprints.Mod(12);
        StatsManager.ChampionMark.Mod(3);
        StatsManager.SeasonTrophy.Mod(1);
    }
}
