/*
 * Finds a world's levels by matching world types, filtering the level manager's list anew on each
 * call.
 */
namespace Keldane.World;

public static class WorldsExtension
{
    public static List<LevelSchema> GetLevels(this WorldSchema world) =>
        LevelManager.Instance.levels.FindAll(level => level.connectedToWorld == world.WorldType);

    public static List<LevelSchema> GetRequiredLevels(this WorldSchema world) => world.GetLevels().FindAll(level => !level.isOptional);
}
