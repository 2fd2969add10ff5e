/*
 * Gives a Unicode letter the class from which Bidi works out the order of a line. Bidi calls Of
 * for each rune, first to learn whether the line needs reordering at all and then to fill its
 * array of classes. Of tries single codes and the short tables first, and passes the rest to
 * ByCategory, which sends letters and remaining digits on to OfScript. The tables are constant
 * data, and no state is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Halcorn.Engine.UI;

/// <summary>
/// The class of each letter. .NET does not publish the character database's own column, so it is told from the general
/// category, the blocks of the scripts written from the right, and the short lists of numbers and separators.
/// </summary>
internal static class BidiClasses
{
    /// <summary>
    /// These three marks are invisible format characters, which ByCategory would class as
    /// BoundaryNeutral and Bidi would then leave out. Naming them in Of lets them steer the text
    /// beside them as a letter would.
    /// </summary>
    private const int LeftToRightMark = 0x200E;
    private const int RightToLeftMark = 0x200F;
    private const int ArabicLetterMark = 0x061C;

    /// <summary>
    /// Both ends of a range are included, here and in the tables below. These blocks and
    /// ArabicBlocks do not overlap, so OfScript may test them in either order.
    /// </summary>
    private static readonly (int First, int Last)[] RightToLeftBlocks =
        [(0x0590, 0x05FF), (0x07C0, 0x085F), (0xFB1D, 0xFB4F), (0x10800, 0x10CFF), (0x10D40, 0x10EBF), (0x10F00, 0x10F2F),
         (0x10F70, 0x10FFF), (0x1E800, 0x1EC6F), (0x1ECC0, 0x1ECFF), (0x1ED50, 0x1EDFF), (0x1EF00, 0x1EFFF)];

    /// <summary>
    /// Kept apart from the other scripts because digits after an Arabic letter become ArabicNumber
    /// in Bidi, and a percent sign then no longer joins them as it does after a Hebrew letter.
    /// </summary>
    private static readonly (int First, int Last)[] ArabicBlocks =
        [(0x0600, 0x07BF), (0x0860, 0x08FF), (0xFB50, 0xFDFF), (0xFE70, 0xFEFE), (0x10D00, 0x10D3F), (0x10EC0, 0x10EFF),
         (0x10F30, 0x10F6F), (0x1EC70, 0x1ECBF), (0x1ED00, 0x1ED4F), (0x1EE00, 0x1EEFF)];

    private static readonly (int First, int Last)[] ArabicNumbers =
        [(0x0600, 0x0605), (0x0660, 0x0669), (0x066B, 0x066C), (0x06DD, 0x06DD), (0x0890, 0x0891), (0x08E2, 0x08E2),
         (0x10D30, 0x10D39), (0x10E60, 0x10E7E)];

    /// <summary>
    /// 0x06F0 to 0x06F9 lie inside ArabicBlocks too, but count as European because Of looks here
    /// before it asks for the script.
    /// </summary>
    private static readonly (int First, int Last)[] EuropeanNumbers =
        [(0x0030, 0x0039), (0x00B2, 0x00B3), (0x00B9, 0x00B9), (0x06F0, 0x06F9), (0x2070, 0x2070), (0x2074, 0x2079),
         (0x2080, 0x2089), (0x2488, 0x249B), (0xFF10, 0xFF19), (0x1D7CE, 0x1D7FF), (0x1F100, 0x1F10A)];

    private static readonly int[] EuropeanSeparators = [0x002B, 0x002D, 0x207A, 0x207B, 0x208A, 0x208B, 0x2212, 0xFB29, 0xFE62, 0xFE63, 0xFF0B, 0xFF0D];

    private static readonly int[] EuropeanTerminators =
        [0x0023, 0x0024, 0x0025, 0x00B0, 0x00B1, 0x0609, 0x060A, 0x066A, 0x2030, 0x2031, 0x2032, 0x2033, 0x2034, 0x212E, 0x2213, 0xFE5F, 0xFE69, 0xFE6A, 0xFF03, 0xFF04, 0xFF05];

    /// <summary>
    /// The no-break space 0x00A0 is listed so that it does not fall to WhiteSpace: between two
    /// digits, as in a grouped 1 000, it then joins them into one number.
    /// </summary>
    private static readonly int[] CommonSeparators =
        [0x002C, 0x002E, 0x002F, 0x003A, 0x00A0, 0x060C, 0x202F, 0x2044, 0xFE50, 0xFE52, 0xFE55, 0xFF0C, 0xFF0E, 0xFF0F, 0xFF1A];

    public static BidiClass Of(Rune letter)
    {
        if (letter.IsAscii && char.IsAsciiLetter((char)letter.Value))
            return BidiClass.LeftToRight;

        var code = letter.Value;
        // The order of the arms matters, since the first match wins. The digit 0x0660 is in
        // ArabicNumbers, but without that arm it would reach OfScript and come out as
        // ArabicLetter; tab would likewise become BoundaryNeutral through its control category.
        return code switch
        {
            LeftToRightMark => BidiClass.LeftToRight,
            RightToLeftMark => BidiClass.RightToLeft,
            ArabicLetterMark => BidiClass.ArabicLetter,
            '\t' or 0x0B or 0x1F => BidiClass.SegmentSeparator,
            '\n' or '\r' or 0x1C or 0x1D or 0x1E or 0x85 or 0x2029 => BidiClass.ParagraphSeparator,
            0x0C or 0x2028 => BidiClass.WhiteSpace,
            _ when In(ArabicNumbers, code) => BidiClass.ArabicNumber,
            _ when In(EuropeanNumbers, code) => BidiClass.EuropeanNumber,
            _ when EuropeanSeparators.Contains(code) => BidiClass.EuropeanSeparator,
            _ when EuropeanTerminators.Contains(code) => BidiClass.EuropeanTerminator,
            _ when CommonSeparators.Contains(code) => BidiClass.CommonSeparator,
            _ => ByCategory(code, Rune.GetUnicodeCategory(letter)),
        };
    }

    /// <summary>
    /// Digits that reach this point are in neither number table and follow their script: the
    /// Devanagari digit 0x0966 gives LeftToRight. Punctuation, symbols and unassigned codes end as
    /// OtherNeutral.
    /// </summary>
    private static BidiClass ByCategory(int code, UnicodeCategory category) => category switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => BidiClass.NonspacingMark,
        UnicodeCategory.Format or UnicodeCategory.Control => BidiClass.BoundaryNeutral,
        UnicodeCategory.SpaceSeparator => BidiClass.WhiteSpace,
        UnicodeCategory.CurrencySymbol => BidiClass.EuropeanTerminator,
        UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber => OfScript(code),
        _ => BidiClass.OtherNeutral,
    };

    private static BidiClass OfScript(int code) =>
        In(ArabicBlocks, code) ? BidiClass.ArabicLetter : In(RightToLeftBlocks, code) ? BidiClass.RightToLeft : BidiClass.LeftToRight;

    private static bool In((int First, int Last)[] ranges, int code)
    {
        foreach (var (first, last) in ranges)
        {
            if (code >= first && code <= last)
                return true;
        }

        return false;
    }
}
