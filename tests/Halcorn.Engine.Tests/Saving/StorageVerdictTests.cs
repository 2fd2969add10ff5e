using Halcorn.Files;

namespace Halcorn.Engine.Tests;

/// <summary>
/// Each failure that the progress's files can meet has one verdict, and a failure out of reach, met at any step of a start, a
/// save, a copy or a close, costs nothing that was saved and sets nothing aside.
/// </summary>
public sealed class StorageVerdictTests : IDisposable
{
    private const string Kept = "GEMS";
    private const string KeptValue = "2";
    private const string ChangedValue = "3";

    private readonly string root = Directory.CreateTempSubdirectory("halcorn-verdict-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(StorageFaults.Verdicts), MemberType = typeof(StorageFaults))]
    public void Each_failure_that_a_store_can_meet_has_its_verdict(string failure, StorageVerdict verdict) =>
        Assert.Equal(verdict, StorageFailure.VerdictOf(StorageFaults.Named(failure)));

    [Theory]
    [MemberData(nameof(StorageFaults.OutOfReach), MemberType = typeof(StorageFaults))]
    public void Progress_out_of_reach_at_any_step_keeps_what_was_saved_and_sets_nothing_aside(string failure)
    {
        var lost = StorageFaults.LossesAtEveryStep(failure, Saved, Play, (folder, told) =>
        {
            var values = Open(folder);
            return values.GetValueOrDefault(Kept) is not (KeptValue or ChangedValue) || Directory.GetFiles(folder, "*.damaged-*").Length > 0
                || told.Any(notice => notice.Contains("could not be read"))
                ? $"{Kept} {values.GetValueOrDefault(Kept)}, {string.Join(", ", Directory.GetFiles(folder).Select(Path.GetFileName))}; "
                    + string.Join(" ", told)
                : null;
        });
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>A profile whose progress is one save ahead of its last good copy.</summary>
    private string Saved(string name)
    {
        var folder = Path.Combine(root, name);
        Play(folder, ("1", backUp: true), (KeptValue, backUp: false));
        return folder;
    }

    /// <summary>A start that saves a change, renews the last good copy and closes.</summary>
    private static List<string> Play(string folder) => Play(folder, (ChangedValue, backUp: true));

    private static List<string> Play(string folder, params (string Gems, bool backUp)[] runs)
    {
        var told = new List<string>();
        foreach (var (gems, backUp) in runs)
        {
            using var archive = new PreferenceArchive(folder, told.Add, _ => { });
            archive.Load();
            archive.Apply(new Dictionary<string, string?> { [Kept] = gems, ["LATER"] = gems });
            archive.Save();
            if (backUp) archive.BackUp();
        }

        return told;
    }

    private static Dictionary<string, string> Open(string folder)
    {
        using var archive = new PreferenceArchive(folder, _ => { }, _ => { });
        return archive.Load();
    }
}
