using System.Text;

namespace Halcorn.Engine.UI;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }

/// <summary>Tells how wide the host's font draws a piece of one line.</summary>
public interface ITextMeasurer
{
    float Width(ReadOnlySpan<char> text, float size, FontWeight weight);

    /// <summary>
    /// How far from the left end of a stretch written in one direction the caret before each of its letters stands, and after
    /// the last: beside the letter, on the side from which it is read. The stretch is taken whole, as it is drawn, since a
    /// letter that joins its neighbours may take other room among them than alone.
    /// </summary>
    float[] CaretPositions(ReadOnlySpan<char> text, float size, FontWeight weight, bool rightToLeft)
    {
        var positions = new float[text.Length + 1];
        var whole = Width(text, size, weight);
        for (var letter = 0; letter <= text.Length; letter++)
        {
            var before = Width(text[..letter], size, weight);
            positions[letter] = rightToLeft ? whole - before : before;
        }

        return positions;
    }

    /// <summary>Whether the letter shows as itself, not as an empty box. Spaces and invisible controls count as shown.</summary>
    bool CanDraw(Rune letter);
}
