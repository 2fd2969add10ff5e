namespace Keldane.World;

/// <summary>Reports to the gateway how the current level went. Without a connection the report is dropped.</summary>
public sealed class LevelPlayedApiCommand : ICommand
{
    public void Execute()
    {
        if (!Outside.Services.IsReachable) return;
        var level = LevelProvider.LevelSchema;
        var tier = level.connectedToWorld == WorldTypes.Rift ? new RiftInterface(level.DB_ID).CurrentSelectedTier : level.Interface.MetaTier;
        GatewayAPI.RoundPlayed(new RoundPlayedPayload(
            level.DB_ID,
            $"{WaveProvider.GetWaveCounter()}/{LevelProvider.GetCurrentSettings().WavesCount}",
            StatsManager.Life.Value,
            (int)LevelManager.Instance.LevelHandler.SceneTime,
            tier,
            [.. TowersProvider.GetUsedSchemas().Select(Describe)]));
    }

    private static TowerReportDto Describe(TowerSchema tower)
    {
        var progress = new TowerProgressInterface(tower);
        return new TowerReportDto(tower.DB_ID, progress.BoughtTalents.Count, progress.EquippedRunes.Count);
    }
}
