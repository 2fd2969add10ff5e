using System.Text;

namespace Halcorn.Engine.UI;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }

/// <summary>Tells how wide the host's font draws a piece of one line.</summary>
public interface ITextMeasurer
{
    float Width(ReadOnlySpan<char> text, float size, FontWeight weight);

    /// <summary>Whether the letter shows as itself, not as an empty box. Spaces and invisible controls count as shown.</summary>
    bool CanDraw(Rune letter);
}
