/*
 * Stores each achievement as one database row under its name. AddProgress, Unlock and StateOf each
 * pass a change to Update, which reads the row, applies the change and writes the result in a
 * single transaction.
 */
namespace Halcorn.Services;

/// <summary>Keeps achievements in the profile.</summary>
internal sealed class SavedAchievements(Database database, OutsideOptions options) : IAchievements
{
    public bool IsInitialised => true;

    public void AddProgress(string name, int amount) => Update(name, state =>
    {
        var progress = state.Progress + amount;
        // Without a target, progress of 1 unlocks. With a target of 10, progress 7 plus 3 unlocks,
        // and the flag then stays set whatever the progress.
        return new AchievementState(progress, state.IsUnlocked || progress >= options.AchievementTargets.GetValueOrDefault(name, 1));
    });

    public void Unlock(string name) => Update(name, state => state with { IsUnlocked = true });

    public AchievementState StateOf(string name) => Update(name, state => state);

    private AchievementState Update(string name, Func<AchievementState, AchievementState> change)
    {
        try
        {
            return database.Transact(() =>
            {
                var before = Read(name);
                var after = change(before);
                // StateOf changes nothing, so it ends here without writing a row.
                if (after != before)
                    database.Execute($"INSERT OR REPLACE INTO achievements VALUES ({name}, {after.Progress}, {after.IsUnlocked})");
                return after;
            });
        }
        catch (StorageException)
        {
            // The database has reported the failure, and no play depends on an achievement.
            return default;
        }
    }

    /// <summary>
    /// A name with no row yet gives the default state: progress 0, locked.
    /// </summary>
    private AchievementState Read(string name) => database.Query(
        $"SELECT progress, unlocked FROM achievements WHERE name = {name}",
        row => new AchievementState(row.GetInt32(0), row.GetBoolean(1))).SingleOrDefault();
}
