using Halcorn.Files;

namespace Halcorn.Engine;

/// <summary>A profile's saved values on disk: the current file, the last good copy, and the way back from damage.</summary>
/// <param name="notify">Receives what the player is told.</param>
/// <param name="log">Receives the system's own words for the trouble told, which are for the log rather than for the player.</param>
internal sealed class PreferenceArchive(string folder, Action<string> notify, Action<string> log) : IDisposable
{
    private readonly ProfileLock profileLock = new(folder);
    private readonly PreferenceFile current = new(ProfileFile.Preferences.In(folder));
    private readonly PreferenceFile backup = new(ProfileFile.PreferencesBackup.In(folder));
    private readonly List<PreferenceFile> unread = [];
    private readonly Dictionary<string, string?> unsaved = [];
    private Dictionary<string, string> values = [];
    private string? damage;
    private (Exception Error, string File)? refusal;
    private bool canUpdateInPlace;
    private bool isBackupStale;
    private bool hasWritten;
    private string? backupFailure;
    private bool isBackupFailureTold;

    /// <summary>Whether the last attempt to save failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Whether what is saved reaches the disk: not while writes fail, nor while this run leaves the files as they are.</summary>
    public bool IsSaving => !IsFailing && !IsHeldBack;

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

            // The copy may have failed for want of room that has been made since, so it is tried once more before it is told of.
            if (backupFailure is not null && !isBackupFailureTold)
            {
                BackUp();
            }
        }
    }

    /// <summary>Renews the last good copy, if it may be behind. Its failure is not that of the progress, and is told apart.</summary>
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
            backupFailure = error.Message;
            log($"The last good copy of the progress in {folder} could not be written: {error.Message}");
            TellOfBackupFailure();
            return;
        }

        isBackupStale = false;
        backupFailure = null;
    }

    /// <summary>Copies the files as they stand into the folder; only while nothing writes them.</summary>
    public void CopyTo(string copyFolder)
    {
        PlainFolder.Make(copyFolder);
        current.CopyTo(copyFolder);
        backup.CopyTo(copyFolder);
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
        catch (Exception error) when (PreferenceFile.IsStorageFailure(error) && !StorageFailure.IsDamage(error))
        {
            // Out of reach is not damaged: such a file is neither set aside nor written over.
            refusal ??= (error, file.Path);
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
            var (error, file) = refusal!.Value;
            var obstacle = StorageFailure.WhatStandsInTheWay(error, file) ?? "the game is not allowed to read it";
            notify($"Your saved progress cannot be opened: {obstacle}. It is not damaged and is left as it is. Until the game "
                + $"starts with that file open to it, {played} and nothing is saved.");
            log($"The saved progress in {folder} cannot be opened: {error.Message}");
            return;
        }

        if (!hasBackup && damage is null)
        {
            return;
        }

        var outcome = hasBackup
            ? "The last good copy is used, so your most recent progress may be missing."
            : "There is no good copy, so the game starts afresh.";
        var evidence = damage is null ? "" : $" The damaged file is kept in {folder}.";
        notify($"Your saved progress could not be read. {outcome}{evidence}");
        if (damage is not null) log($"The saved progress in {folder} could not be read: {damage}");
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
        canUpdateInPlace = isBackupStale = hasWritten = true;
    }

    /// <summary>
    /// Tells once that the last good copy could not be written, as soon as the progress itself is known to be saved: while it is
    /// not, the notice that says so covers both.
    /// </summary>
    private void TellOfBackupFailure()
    {
        if (backupFailure is null || isBackupFailureTold || !hasWritten || IsFailing)
        {
            return;
        }

        isBackupFailureTold = true;
        notify($"The last good copy of your progress cannot be written in {folder}, so the game could not fall back on it if the "
            + "saved progress were damaged. Your progress itself is saved, and the game tries again when it closes.");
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
            var advice = StorageFailure.Advice(error, "Check that the disk is not full and the folder is not read-only",
                "Its file is damaged, and the game writes it anew from the progress that it holds", current.Path, ProfileFile.Lock.In(folder));
            notify($"Your progress cannot be saved in {folder}. {advice}; the game keeps trying while it runs.");
            log($"The progress cannot be saved in {folder}: {error.Message}");
        }
    }
}
