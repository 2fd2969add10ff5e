/*
 * Decides whether a level's cinematic is due, without marking it as seen.
 */
namespace Keldane.World;

public static class LevelCinematicHandler
{
    public static bool ShouldShowCinematic(LevelSchema level) =>
        !string.IsNullOrWhiteSpace(level.CinematicId) && !level.IsLocked && !level.IsCompleted && !level.Interface.HasSeenCinematic.Get();
}
