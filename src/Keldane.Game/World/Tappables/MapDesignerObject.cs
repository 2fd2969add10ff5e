/*
 * Maps a designer to a display name and writes it on a sign. The sign fills in at start if a level
 * is already current, and again whenever one is loaded.
 */
namespace Keldane.World;

public enum MapDesigners { Quist, Grindelmar, Ospreyn }

public static class MapDesignerFactory
{
    public static string GetDesignerName(MapDesigners designer) => designer switch
    {
        MapDesigners.Quist => "Mulberrow",
        MapDesigners.Grindelmar => "Grindelmar",
        MapDesigners.Ospreyn => "Ospreyn",
        _ => "Tavik",
    };
}

/// <summary>A sign that credits the map's designer.</summary>
public sealed class MapDesignerObject : InteractableObject
{
    public Text? TitleText { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelManager.onLevelLoaded += Show;
    }

    protected override void OnStart()
    {
        if (LevelProvider.GetCurrentLevel() is { } level) Show(level);
    }

    /// <summary>
    /// The event belongs to the type and would otherwise keep a destroyed sign referenced.
    /// </summary>
    protected override void OnDestroy() => LevelManager.onLevelLoaded -= Show;

    private void Show(LevelSchema level) =>
        TitleText?.Value = $"Level designed by\n{MapDesignerFactory.GetDesignerName(level.Designer).WithColour(LogColours.Green)}";
}
