namespace Keldane.Content;

/// <summary>The assets that the rules ask for by a key made at run time.</summary>
public static class KeyedAssets
{
    public static void Register()
    {
        MapCatalogue.Register();
        CheckMaps.Register();
        HeraldModels.Register();
        foreach (var map in WorldMaps.All) Assets.Register(map.Name, map);
    }
}
