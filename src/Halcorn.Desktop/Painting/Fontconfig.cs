/*
 * Binds the native fontconfig library for FontconfigFinder, which passes the handles around as
 * plain nint values. A configuration is loaded once; then each search fills a pattern with a
 * letter, a weight and perhaps colour, has it substituted and matched, and reads the font's file
 * and index from the pattern that comes back. Nothing here frees a handle by itself, so the caller
 * destroys the patterns and letter sets it creates, and the matched pattern too.
 */
using System.Runtime.InteropServices;

namespace Halcorn.Desktop.Painting;

/// <summary>The few calls of the fontconfig library that find a font for a letter. Call <see cref="IsPresent"/> first.</summary>
internal static partial class Fontconfig
{
    /// <summary>
    /// Asks for the letter in the wanted pattern, and reads back from the match which letters the
    /// font really has.
    /// </summary>
    public const string CharsetKey = "charset";
    public const string WeightKey = "weight";
    public const string ColorKey = "color";
    public const string FileKey = "file";
    /// <summary>
    /// One file can hold several faces, so the file alone does not identify a font;
    /// FontconfigFinder takes 0 where the match has no index.
    /// </summary>
    public const string IndexKey = "index";

    /// <summary>Substitutions are asked for a pattern that is to be matched, not for the font that it matched.</summary>
    public const int MatchPattern = 0;

    /// <summary>
    /// Zero means success for the PatternGet calls and for the result of FontMatch, whereas zero
    /// from ConfigParseAndLoad, ConfigBuildFonts or CharSetHasChar means no.
    /// </summary>
    public const int ResultMatch = 0;

    private const string Library = "libfontconfig.so.1";

    /// <summary>
    /// Must name the entry point of each import below: with one left out, IsPresent could return
    /// true and the call itself would throw EntryPointNotFoundException.
    /// </summary>
    private static readonly string[] Used =
    [
        "FcInitLoadConfigAndFonts", "FcConfigCreate", "FcConfigParseAndLoad", "FcConfigBuildFonts", "FcPatternCreate",
        "FcPatternDestroy", "FcCharSetCreate", "FcCharSetDestroy", "FcCharSetAddChar", "FcCharSetHasChar", "FcPatternAddCharSet",
        "FcPatternAddInteger", "FcPatternAddBool", "FcPatternGetCharSet", "FcPatternGetString", "FcPatternGetInteger", "FcConfigSubstitute",
        "FcDefaultSubstitute", "FcFontMatch", "FcWeightFromOpenType",
    ];

    /// <summary>Whether the library is installed and is new enough to have every call used here.</summary>
    public static bool IsPresent() =>
        NativeLibrary.TryLoad(Library, out var library) && Used.All(name => NativeLibrary.TryGetExport(library, name, out _));

    /// <summary>The configuration that the user's settings and FONTCONFIG_FILE describe.</summary>
    [LibraryImport(Library, EntryPoint = "FcInitLoadConfigAndFonts")]
    public static partial nint InitLoadConfigAndFonts();

    /// <summary>
    /// Starts out empty: ConfigParseAndLoad and then ConfigBuildFonts must succeed before it can be
    /// matched against.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FcConfigCreate")]
    public static partial nint ConfigCreate();

    [LibraryImport(Library, EntryPoint = "FcConfigParseAndLoad", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ConfigParseAndLoad(nint config, string file, int complain);

    [LibraryImport(Library, EntryPoint = "FcConfigBuildFonts")]
    public static partial int ConfigBuildFonts(nint config);

    [LibraryImport(Library, EntryPoint = "FcPatternCreate")]
    public static partial nint PatternCreate();

    [LibraryImport(Library, EntryPoint = "FcPatternDestroy")]
    public static partial void PatternDestroy(nint pattern);

    [LibraryImport(Library, EntryPoint = "FcCharSetCreate")]
    public static partial nint CharSetCreate();

    [LibraryImport(Library, EntryPoint = "FcCharSetDestroy")]
    public static partial void CharSetDestroy(nint charset);

    [LibraryImport(Library, EntryPoint = "FcCharSetAddChar")]
    public static partial int CharSetAddChar(nint charset, uint letter);

    [LibraryImport(Library, EntryPoint = "FcCharSetHasChar")]
    public static partial int CharSetHasChar(nint charset, uint letter);

    [LibraryImport(Library, EntryPoint = "FcPatternAddCharSet", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int PatternAddCharSet(nint pattern, string key, nint charset);

    [LibraryImport(Library, EntryPoint = "FcPatternAddInteger", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int PatternAddInteger(nint pattern, string key, int value);

    [LibraryImport(Library, EntryPoint = "FcPatternAddBool", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int PatternAddBool(nint pattern, string key, int value);

    /// <summary>
    /// The letter set still belongs to the pattern, so it is not destroyed by the caller and must
    /// not be used after PatternDestroy.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FcPatternGetCharSet", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int PatternGetCharSet(nint pattern, string key, int at, out nint charset);

    /// <summary>
    /// Yields a pointer to UTF-8 text inside the pattern, to be copied before the pattern is
    /// destroyed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FcPatternGetString", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int PatternGetString(nint pattern, string key, int at, out nint value);

    [LibraryImport(Library, EntryPoint = "FcPatternGetInteger", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int PatternGetInteger(nint pattern, string key, int at, out int value);

    /// <summary>
    /// Comes before DefaultSubstitute, which only fills in what the pattern still lacks, and both
    /// come before FontMatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FcConfigSubstitute")]
    public static partial int ConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library, EntryPoint = "FcDefaultSubstitute")]
    public static partial void DefaultSubstitute(nint pattern);

    /// <summary>
    /// Returns a new pattern, or 0 for none.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FcFontMatch")]
    public static partial nint FontMatch(nint config, nint pattern, out int result);

    /// <summary>Turns a weight of the usual scale (400 regular, 700 bold) into fontconfig's own.</summary>
    [LibraryImport(Library, EntryPoint = "FcWeightFromOpenType")]
    public static partial int WeightFromOpenType(int weight);
}
