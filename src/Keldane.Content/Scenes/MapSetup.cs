namespace Keldane.Content;

/// <summary>The light of every main scene, and the map of a level.</summary>
public static class MapSetup
{
    /// <summary>Daylight, until the manager applies a preset.</summary>
    public static void AddLighting(SceneObject root)
    {
        var visual = root.AddChild("_VISUAL");
        var (sun, air) = AddDaylight(visual);
        visual.Add(new LightningManager { DirectionalLight = sun, Volume = air });
    }

    /// <summary>The sun and the air of a day in the first world, with nothing to change them.</summary>
    public static (Light Sun, Atmosphere Air) AddDaylight(SceneObject parent)
    {
        var day = LightingPresets.GrassDay;
        return (
            parent.AddChild("Directional Light").Turned(50, 155, 0).Add(new Light { Kind = LightKind.Sun, Color = day.Color_Directional }),
            parent.AddChild("PostProcessVolume").Add(new Atmosphere { Ambient = day.Color_Ambient, Grade = day.CustomLUTTexture }));
    }

    /// <summary>Goes before the game manager: a map's preset towers are free because they are built before play begins.</summary>
    public static void AddToLevel(SceneObject root) => root.AddChild("Maze").With(new MazeManager(), new Maze());
}
