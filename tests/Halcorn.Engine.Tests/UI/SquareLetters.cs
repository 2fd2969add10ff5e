using System.Text;
using Halcorn.Engine.UI;

namespace Halcorn.Engine.Tests;

/// <summary>A font whose every letter is as wide as its size.</summary>
internal sealed class SquareLetters : ITextMeasurer
{
    public int Calls { get; private set; }

    public float Width(ReadOnlySpan<char> text, float size, FontWeight weight)
    {
        Calls++;
        return text.Length * size;
    }

    public bool CanDraw(Rune letter) => true;
}
