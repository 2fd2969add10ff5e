/*
 * Builds each analytics event from a name and parameters, then passes it to Send, which records it
 * with the service or, for a developer, writes it to the log. The shared parameters are static
 * properties that read the game's state on use, so an event carries the values of the moment it is
 * sent. Call a method while the state it describes still holds.
 */
namespace Keldane.Progression;

/// <summary>Composes the events that go to the analytics service. A developer's play goes to the log instead.</summary>
public class OrvaneAnalyticsHandler
{
    private static bool IsDeveloper => Device.IsDeveloper || DeviceGetters.IsDeveloperDevice();

    /// <summary>
    /// Null when there is no current level; the parameters built on it then fall back to 0, and
    /// LevelId to an empty string.
    /// </summary>
    private static LevelInterface? Level => LevelProvider.GetCurrentLevel()?.Interface;

    private static (string, object) Tier => ("level_tier", Level?.MetaTier ?? 0);

    /// <summary>
    /// Whole seconds, with the fraction dropped.
    /// </summary>
    private static (string, object) Duration => ("level_duration", (int)LevelManager.Instance.LevelHandler.GetGameTimer());

    private static (string, object) Lives => ("level_lives", StatsManager.Life.Value);

    private static (string, object) WavesReached => ("level_waves_reached", WaveProvider.GetWaveCounter());

    private static (string, object) LevelId => ("level_id", LevelProvider.GetCurrentLevel()?.DB_ID ?? "");

    private static (string, object) HighestLevel => ("highest_level", WorldProgressHandler.HighestLevel);

    public void LevelStarted() => Send("level_started", ("level_attempts", Level?.AttemptNumber.Get() ?? 0), LevelId);

    public void LevelCompleted() => Send("level_completed", Tier, Duration, Lives, LevelId);

    public void LevelFailed() => Send("level_failed", Tier, ("level_failed_count", Level?.FailCounter.Get() ?? 0), WavesReached, LevelId);

    public void LevelRestarted() => Send("level_restarted", Tier, WavesReached, LevelId);

    /// <summary>
    /// Takes the level from the caller, so the event doesn't depend on whether WorldProgressHandler
    /// has been updated yet.
    /// </summary>
    public void LevelProgressed(int newLevel) => Send("level_progressed", ("highest_level", newLevel));

    public void EnemyGhostKilled() => Send("enemy_ghost_killed", Duration, Lives, LevelId);

    /// <summary>
    /// The outcome picks the event's name: completed gives ad_completed, otherwise ad_skipped, with
    /// the same placement parameter.
    /// </summary>
    public void AdEnded(string placement, bool completed) => Send(completed ? "ad_completed" : "ad_skipped", ("placementId", placement));

    public void TutorialCompleted(bool wasSkipped) => Send("on_tutorial_completed", ("skipped", wasSkipped));

    public void DailyRewardClaimed(int day) => Send("daily_reward_claimed", ("day_number", day));

    public void DifficultySet(string difficultyId) => Send("game_difficulty_set", ("difficulty_id", difficultyId), HighestLevel);

    public void ReviewRequested() => Send("review_requested", HighestLevel);

    public void InventoryCheck()
    {
        // Send would write a developer's event to the log; returning here keeps this one out of
        // the log as well.
        if (IsDeveloper) return;
        Send("Inventory_check", HighestLevel, ("currency_metal", StatsManager.Metals.Get()), ("currency_gem", StatsManager.Gems.Get()));
    }

    private static void Send(string name, params (string Name, object Value)[] parameters)
    {
        if (!IsDeveloper)
        {
            // Of throws on a repeated parameter name. The log branch below builds no dictionary,
            // so a developer's run doesn't show such a clash.
            Outside.Services.Analytics.Record(name, AnalyticsEvent.Of(name, parameters).Parameters);
            return;
        }

        var lines = parameters.Select(parameter => $"{parameter.Name} - {parameter.Value}".WithColour(LogColours.Yellow));
        // The name comes first, then a line per parameter: LevelProgressed(7) logs
        // level_progressed, then highest_level - 7.
        Log.Info(string.Join('\n', lines.Prepend(name.WithColour(LogColours.Green))));
    }
}
