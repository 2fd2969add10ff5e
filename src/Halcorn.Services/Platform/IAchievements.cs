/*
 * Lets the game advance, unlock and look up achievements, each a progress count with an unlocked
 * flag.
 */
namespace Halcorn.Services;

/// <summary>The player's achievements, by name.</summary>
public interface IAchievements
{
    bool IsInitialised { get; }

    void AddProgress(string name, int amount);

    void Unlock(string name);

    AchievementState StateOf(string name);
}

public readonly record struct AchievementState(int Progress, bool IsUnlocked);
