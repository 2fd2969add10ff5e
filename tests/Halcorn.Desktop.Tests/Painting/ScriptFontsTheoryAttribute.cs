namespace Halcorn.Desktop.Tests;

/// <summary>
/// A test of letters that Open Sans lacks, which needs the machine's fonts for Chinese, Japanese, Korean, Arabic, Devanagari
/// and emoji (on Debian, fonts-noto-cjk, fonts-noto-core and fonts-noto-color-emoji, which .ci/run installs). Skipped without them.
/// </summary>
public sealed class ScriptFontsTheoryAttribute : TheoryAttribute
{
    private const string Folder = "/usr/share/fonts";

    private static readonly string[] Needed = ["NotoSansCJK", "NotoSansArabic", "NotoSansDevanagari", "NotoColorEmoji"];

    private static readonly Lazy<string?> Missing = new(FindMissing);

    public ScriptFontsTheoryAttribute() => Skip = Missing.Value;

    private static string? FindMissing()
    {
        var files = OperatingSystem.IsLinux() && Directory.Exists(Folder)
            ? Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToList()
            : [];
        var missing = Needed.Where(font => !files.Any(file => file!.StartsWith(font, StringComparison.Ordinal))).ToList();
        return missing.Count == 0 ? null : $"These fonts are not installed: {string.Join(", ", missing)}.";
    }
}
