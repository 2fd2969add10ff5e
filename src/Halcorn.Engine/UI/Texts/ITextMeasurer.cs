namespace Halcorn.Engine.UI;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }

/// <summary>Tells how wide the host's font draws a piece of one line.</summary>
public interface ITextMeasurer
{
    float Width(ReadOnlySpan<char> text, float size, FontWeight weight);
}
