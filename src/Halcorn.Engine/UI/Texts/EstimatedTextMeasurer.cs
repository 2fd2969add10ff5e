using System.Globalization;
using System.Text;

namespace Halcorn.Engine.UI;

/// <summary>Stands in for a font when there is no window: a few classes of letter, each of a typical width.</summary>
internal sealed class EstimatedTextMeasurer : ITextMeasurer
{
    private const float WideningPerWeight = 0.04f;

    /// <summary>Arrows, dingbats, pictographs and emoji start with the general punctuation's block and go on above it.</summary>
    private const int FirstPictureBlock = 0x2000;

    public float Width(ReadOnlySpan<char> text, float size, FontWeight weight)
    {
        var ems = 0f;
        foreach (var letter in text)
            ems += Ems(letter);
        return ems * size * (1 + (int)weight * WideningPerWeight);
    }

    /// <summary>
    /// Pictures such as emoji need a font of their own, which an ordinary text font is not; the signs of the Latin blocks,
    /// such as © and °, it has.
    /// </summary>
    public bool CanDraw(Rune letter) => Rune.GetUnicodeCategory(letter) switch
    {
        UnicodeCategory.OtherSymbol or UnicodeCategory.ModifierSymbol => letter.Value < FirstPictureBlock,
        UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate => false,
        _ => true,
    };

    private static float Ems(char letter) => letter switch
    {
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.26f,
        'f' or 'r' or 't' or '-' or '(' or ')' or '/' => 0.37f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.88f,
        >= 'A' and <= 'Z' => 0.64f,
        _ => 0.57f,
    };
}
