namespace Keldane.Content;

/// <summary>The maps that the menu shows, in the order of the campaign.</summary>
public static class WorldMaps
{
    public static IReadOnlyList<Template> All { get; } = [WorldMapBuilder.ToTemplate(GrasslandsMap.Sheet)];
}
