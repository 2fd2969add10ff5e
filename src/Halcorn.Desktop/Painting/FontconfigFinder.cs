using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Asks fontconfig, which knows the fonts of a Linux desktop, for one that has a letter.</summary>
internal sealed class FontconfigFinder : IFontFinder
{
    private const int FirstPictureBlock = 0x1F000;

    private readonly nint config;

    // Fonts that hold many scripts answer for many letters; each file is read once.
    private readonly Dictionary<(string File, int Index), SKTypeface?> opened = [];

    private FontconfigFinder(nint config) => this.config = config;

    /// <param name="configFile">A configuration of its own in place of the user's, or null for the user's.</param>
    /// <returns>Null where the library is missing or the configuration cannot be read.</returns>
    public static FontconfigFinder? Open(string? configFile = null)
    {
        if (!Fontconfig.IsPresent()) return null;
        var config = configFile is null ? Fontconfig.InitLoadConfigAndFonts() : Loaded(configFile);
        return config == 0 ? null : new FontconfigFinder(config);
    }

    /// <remarks>
    /// Fontconfig prefers a plain text font that happens to have a smiley to the colour font made for emoji, so a picture
    /// asks for colour first.
    /// </remarks>
    public SKTypeface? Find(int letter, int weight) =>
        (IsPicture(letter) ? Find(letter, weight, inColour: true) : null) ?? Find(letter, weight, inColour: false);

    /// <summary>Emoji, with their skin tones and the letters of flags, lie above the first block of mahjong tiles.</summary>
    private static bool IsPicture(int letter) => letter >= FirstPictureBlock
        && CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.OtherSymbol or UnicodeCategory.ModifierSymbol;

    private SKTypeface? Find(int letter, int weight, bool inColour)
    {
        var wanted = Fontconfig.PatternCreate();
        var letters = Fontconfig.CharSetCreate();
        try
        {
            Fontconfig.CharSetAddChar(letters, (uint)letter);
            Fontconfig.PatternAddCharSet(wanted, Fontconfig.CharsetKey, letters);
            Fontconfig.PatternAddInteger(wanted, Fontconfig.WeightKey, Fontconfig.WeightFromOpenType(weight));
            if (inColour)
                Fontconfig.PatternAddBool(wanted, Fontconfig.ColorKey, 1);
            Fontconfig.ConfigSubstitute(config, wanted, Fontconfig.MatchPattern);
            Fontconfig.DefaultSubstitute(wanted);
            return Matched(wanted, letter);
        }
        finally
        {
            Fontconfig.CharSetDestroy(letters);
            Fontconfig.PatternDestroy(wanted);
        }
    }

    private static nint Loaded(string configFile)
    {
        var config = Fontconfig.ConfigCreate();
        return config != 0 && Fontconfig.ConfigParseAndLoad(config, configFile, complain: 1) != 0
            && Fontconfig.ConfigBuildFonts(config) != 0 ? config : 0;
    }

    /// <summary>Fontconfig always answers with its nearest font, which may well lack the letter.</summary>
    private SKTypeface? Matched(nint wanted, int letter)
    {
        var match = Fontconfig.FontMatch(config, wanted, out var result);
        if (match == 0) return null;
        try
        {
            var hasLetter = result == Fontconfig.ResultMatch
                && Fontconfig.PatternGetCharSet(match, Fontconfig.CharsetKey, 0, out var letters) == Fontconfig.ResultMatch
                && Fontconfig.CharSetHasChar(letters, (uint)letter) != 0;
            return hasLetter && FileOf(match) is { } file ? Opened(file) : null;
        }
        finally
        {
            Fontconfig.PatternDestroy(match);
        }
    }

    private static (string File, int Index)? FileOf(nint match)
    {
        if (Fontconfig.PatternGetString(match, Fontconfig.FileKey, 0, out var path) != Fontconfig.ResultMatch) return null;
        if (Marshal.PtrToStringUTF8(path) is not { } file) return null;
        return (file, Fontconfig.PatternGetInteger(match, Fontconfig.IndexKey, 0, out var index) == Fontconfig.ResultMatch ? index : 0);
    }

    private SKTypeface? Opened((string File, int Index) font)
    {
        if (!opened.TryGetValue(font, out var typeface))
            opened[font] = typeface = SKTypeface.FromFile(font.File, font.Index);
        return typeface;
    }
}
