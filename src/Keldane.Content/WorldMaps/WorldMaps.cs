namespace Keldane.Content;

/// <summary>The maps that the menu shows, in the order of the campaign.</summary>
public static class WorldMaps
{
    private static readonly WorldMapSheet[] Sheets =
        [GrasslandsMap.Sheet, DesertlandsMap.Sheet, StonelandsMap.Sheet, IronEmpireMap.Sheet, RoyalGardensMap.Sheet];

    public static IReadOnlyList<Template> All { get; } = [.. Sheets.Select(WorldMapBuilder.ToTemplate)];

    internal static IReadOnlyList<(WorldSchema World, Template Model)> Islets { get; } =
        [.. Sheets.Select(sheet => (sheet.World, WorldMapBuilder.ToIslet(sheet)))];
}
