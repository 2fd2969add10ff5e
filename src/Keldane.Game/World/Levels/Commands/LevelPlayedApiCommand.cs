/*
 * Gathers the wave reached, lives, time, tier and towers from the game's current state, so it must
 * run while the level is still the current one.
 */
namespace Keldane.World;

/// <summary>Reports to the gateway how the current level went. A report that cannot be sent now goes later.</summary>
public sealed class LevelPlayedApiCommand : ICommand
{
    public void Execute()
    {
        var level = LevelProvider.LevelSchema;
        // A rift's tier is the one selected for play; other levels use their stored tier.
        var tier =
            level.connectedToWorld == WorldTypes.Rift ? new RiftInterface(level.DB_ID).CurrentSelectedTier : level.Interface.MetaTier;
        // SceneTime also counts the wait before the first wave, unlike the time used for scores.
        new GamesService().RoundPlayed(new RoundPlayedPayload(
            level.DB_ID,
            $"{WaveProvider.GetWaveCounter()}/{LevelProvider.GetCurrentSettings().WavesCount}",
            StatsManager.Life.Value,
            (int)LevelManager.Instance.LevelHandler.SceneTime,
            tier,
            [.. TowersProvider.GetUsedSchemas().Select(Describe)]));
    }

    private static TowerReportDto Describe(TowerSchema tower) => new(
        tower.DB_ID,
        tower.TalentNodes.Count(node => tower.Talents.GetIsBought(node.TalentSchema)),
        new RuneHandler(tower).GetAllEquipments().Count);
}
