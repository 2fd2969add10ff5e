/*
 * Adds the campaign managers in steps that depend on the scene's state, from the bare level list
 * up to the world map.
 */
namespace Keldane.Content;

/// <summary>The managers of levels, worlds and the wallet.</summary>
public static class CampaignSetup
{
    public static void Add(SceneObject root, GameState.State state)
    {
        var campaign = root.AddChild("Campaign").With(new LevelManager { levels = [.. LevelCatalogue.All] }, new StatsManager());
        if (state == GameState.State.PreMenu) return;

        campaign.Add(new WorldsManager { WorldReferences = [.. WorldMaps.All.Select(map => new AssetReference(map.Name))] });
        // A battle gets the scaler instead of the map; other states past PreMenu get the MAP
        // object with its world container and previews.
        if (state == GameState.State.InGame) campaign.Add(new GameScaler());
        else AddWorlds(root.AddChild("MAP"));
    }

    private static void AddWorlds(SceneObject map)
    {
        map.AddChild("WorldContainer");
        WorldPreviews.Add(map);
    }
}
