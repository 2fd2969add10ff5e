namespace Halcorn.Engine;

/// <summary>A profile's saved values on disk: the current file, the last good copy, and the way back from damage.</summary>
internal sealed class PreferenceArchive(string folder, Action<string> notify) : IDisposable
{
    private readonly ProfileLock profileLock = new(folder);
    private readonly PreferenceFile current = new(Path.Combine(folder, "preferences.db"));
    private readonly PreferenceFile backup = new(Path.Combine(folder, "preferences.backup.db"));
    private readonly List<PreferenceFile> unread = [];
    private readonly Dictionary<string, string?> unsaved = [];
    private Dictionary<string, string> values = [];
    private string? damage;
    private string? refusal;
    private bool canUpdateInPlace;
    private bool isBackupStale;
    private bool isBackupFailing;

    /// <summary>Whether the last attempt to save failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Whether this run leaves the files as they are, because one of them may hold progress that it is not allowed to read.</summary>
    private bool IsHeldBack => refusal is not null;

    /// <summary>Locks the profile and returns a copy of the best values that can be read from it.</summary>
    public Dictionary<string, string> Load()
    {
        try
        {
            profileLock.Take();
        }
        catch (Exception error) when (PreferenceFile.IsStorageFailure(error))
        {
            ReportFailure(error);
        }

        canUpdateInPlace = isBackupStale = TryRead(current);
        if (!canUpdateInPlace)
        {
            FallBackToBackup();
        }

        return new Dictionary<string, string>(values);
    }

    /// <summary>Takes in a frame's changes for the next <see cref="Save"/>. A null value deletes its key.</summary>
    public void Apply(Dictionary<string, string?> changes)
    {
        foreach (var (key, value) in changes)
        {
            unsaved[key] = value;
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    /// <summary>Writes whatever is not yet on disk. After a failure it stays in memory for the next attempt.</summary>
    public void Save()
    {
        if ((unsaved.Count > 0 || IsFailing) && !IsHeldBack)
        {
            Attempt(WriteCurrent);
        }
    }

    /// <summary>Renews the last good copy, if it may be behind. Its failure has a notice of its own: the progress itself may well be saved.</summary>
    public void BackUp()
    {
        if (!isBackupStale || IsFailing || IsHeldBack)
        {
            return;
        }

        try
        {
            backup.Replace(values);
        }
        catch (Exception error) when (PreferenceFile.IsStorageFailure(error))
        {
            if (!isBackupFailing)
            {
                notify($"The last good copy of your progress cannot be written in {folder}, so the game could not fall back on it "
                    + $"if the saved progress were damaged. It tries again when it closes. ({error.Message})");
            }

            isBackupFailing = true;
            return;
        }

        isBackupStale = isBackupFailing = false;
    }

    public void Dispose() => profileLock.Dispose();

    private bool TryRead(PreferenceFile file)
    {
        try
        {
            if (file.Exists)
            {
                values = file.Read();
                return true;
            }
        }
        catch (UnauthorizedAccessException error)
        {
            // Out of reach is not damaged: such a file is neither set aside nor written over.
            refusal ??= error.Message;
            return false;
        }
        catch (Exception error) when (PreferenceFile.IsStorageFailure(error))
        {
            damage ??= error.Message;
        }

        // Also a file that seems absent: it may turn up when a folder that was out of reach comes back.
        unread.Add(file);
        return false;
    }

    private void FallBackToBackup()
    {
        var hasBackup = TryRead(backup);
        if (IsHeldBack)
        {
            var played = hasBackup ? "the last good copy is played" : "the game starts afresh";
            notify($"Your saved progress cannot be opened: the game is not allowed to read it. It is not damaged and is left as "
                + $"it is. Until the game starts with that file open to it, {played} and nothing is saved. ({refusal})");
            return;
        }

        if (!hasBackup && damage is null)
        {
            return;
        }

        var outcome = hasBackup
            ? "The last good copy is used, so your most recent progress may be missing."
            : "There is no good copy, so the game starts afresh.";
        var evidence = damage is null ? "" : $" The damaged file is kept in {folder}. ({damage})";
        notify($"Your saved progress could not be read. {outcome}{evidence}");
        Attempt(WriteCurrent);
    }

    private void WriteCurrent()
    {
        profileLock.Take();
        foreach (var file in unread.Where(file => file.Exists))
        {
            file.SetAside();
        }

        unread.Clear();
        if (canUpdateInPlace)
        {
            current.Update(unsaved);
        }
        else
        {
            current.Replace(values);
        }

        unsaved.Clear();
        canUpdateInPlace = isBackupStale = true;
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (PreferenceFile.IsStorageFailure(error) || error is ProfileInUseException)
        {
            // The file may have been deleted or damaged under us, so the next attempt does not build on it.
            canUpdateInPlace = false;
            ReportFailure(error);
            return;
        }

        if (IsFailing)
        {
            IsFailing = false;
            notify("Your progress is being saved again.");
        }
    }

    private void ReportFailure(Exception error)
    {
        if (!IsFailing)
        {
            IsFailing = true;
            notify($"Your progress cannot be saved in {folder}. Check that the disk is not full and the folder is not read-only; "
                + $"the game keeps trying while it runs. ({error.Message})");
        }
    }
}
