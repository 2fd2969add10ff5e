namespace Keldane.Progression;

/// <summary>Each kind of thing that the account is asked to keep because of what the progress holds.</summary>
public enum AccountWrite
{
    /// <summary>The price of goods that the progress is owed: a currency, a script such as the day's reward, a container's use.</summary>
    Charge,

    /// <summary>A level's result on its board, which may also pay for a set of boards completed.</summary>
    BoardResult,

    /// <summary>A step towards an achievement, such as a talent bought or a tower forged.</summary>
    AchievementProgress,

    /// <summary>An achievement won outright, such as a builder bought or a world completed.</summary>
    AchievementUnlock,

    /// <summary>A balance that the account holds, moved for what the progress was given, such as the honour of a reward.</summary>
    Balance,
}

/// <summary>
/// The one way to the account for whatever it keeps because of the progress. While the progress cannot be saved, the account is not
/// asked: it would count what the run then loses, so that a talent bought again once the progress is back counts twice, or a price
/// is kept for goods that are gone.
/// </summary>
public static class AccountWrites
{
    /// <summary>Why the account was not asked, for a caller that answers with a reason.</summary>
    public const string Unsaved = "The progress cannot be saved just now, so the account is not asked to keep what follows from it.";

    private static readonly TimeSpan FlushPatience = TimeSpan.FromSeconds(2);

    /// <summary>Makes the write once the progress can hold what it follows from. False, asking the account nothing, while it cannot.</summary>
    public static bool Make(AccountWrite kind, Action write)
    {
        if (!IsKept(kind))
        {
            Log.Info($"The account is not asked to keep a {kind}: the progress cannot be saved just now.");
            return false;
        }

        write();
        return true;
    }

    // A charge is for goods that must be on the disk before the account is asked, so that a run that dies while it answers asks
    // again. Anything else follows from changes that the frame saves as it ends: saving them now would cut the frame in two, and a
    // run that died between the halves would keep a delivery struck off without all of its goods.
    private static bool IsKept(AccountWrite kind) =>
        kind == AccountWrite.Charge ? Preferences.Flush(FlushPatience) : Preferences.IsSaving;
}
