namespace Keldane.Tests.Progression;

/// <summary>What keeps a closed game's progress from being saved at its next start, and how a test puts it right again.</summary>
public static class UnsavedProgress
{
    public enum Trouble
    {
        /// <summary>Writes fail: the game plays the last good copy and cannot save over it.</summary>
        FolderInPlaceOfTheProgress,

        /// <summary>The game leaves the profile's files as they are and saves nothing, as for a file that it may not read.</summary>
        PipeInPlaceOfTheJournal,
    }

    /// <summary>Spoils the profile of a game that has closed, and returns what puts it right again.</summary>
    public static Action Spoil(string profile, Trouble trouble)
    {
        var progress = Path.Combine(profile, "preferences.db");
        if (trouble == Trouble.PipeInPlaceOfTheJournal) return DiskTrouble.Pipe(progress + "-journal").Dispose;

        var aside = Path.Combine(profile, "aside.db");
        File.Move(progress, aside);
        Directory.CreateDirectory(progress);
        return () =>
        {
            Directory.Delete(progress);
            File.Move(aside, progress);
        };
    }

    /// <summary>Opens the menu of a restarted game, and leaves the day's reward if it is offered.</summary>
    public static void Visit(GameHost game)
    {
        game.OpenMenu();
        game.Run(3);
        if (ViewProvider.Get<DailyRewardsView>() is { ViewDisplayed: true } daily) game.Tap(daily, "Close");
    }
}
