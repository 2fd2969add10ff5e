using System.Globalization;
using System.Text;

namespace Halcorn.Engine.UI;

/// <summary>Stands in for a font when there is no window: a few classes of letter, each of a typical width.</summary>
internal sealed class EstimatedTextMeasurer : ITextMeasurer
{
    private const float WideningPerWeight = 0.04f;

    public float Width(ReadOnlySpan<char> text, float size, FontWeight weight)
    {
        var ems = 0f;
        foreach (var letter in text)
            ems += Ems(letter);
        return ems * size * (1 + (int)weight * WideningPerWeight);
    }

    /// <summary>
    /// A host's fonts are backed by the machine's, which between them have every script and emoji too; with none to ask, only
    /// what no font holds is refused: a code that Unicode leaves unassigned or to private use, or half of a pair.
    /// </summary>
    public bool CanDraw(Rune letter) => Rune.GetUnicodeCategory(letter)
        is not (UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate);

    private static float Ems(char letter) => letter switch
    {
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.26f,
        'f' or 'r' or 't' or '-' or '(' or ')' or '/' => 0.37f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.88f,
        >= 'A' and <= 'Z' => 0.64f,
        _ => 0.57f,
    };
}
