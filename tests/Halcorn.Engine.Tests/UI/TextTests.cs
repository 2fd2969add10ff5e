/*
 * Checks how a label's text becomes placed runs: direction, caret stops, tags, line breaks and
 * shrinking. Labels are measured with a font whose letters are as wide as their size, so at size
 * 20 each expected position or break can be counted in letters. Hebrew is written as capitals in
 * the test data and converted on the way in and out.
 */
using Halcorn.Engine.UI;

namespace Halcorn.Engine.Tests;

public sealed class TextTests : InterfaceTest
{
    /// <summary>Capitals stand for Hebrew letters; the expected line is what is seen, from left to right.</summary>
    [Theory]
    [InlineData("ABC", "CBA")]
    [InlineData("abc DEF ghi", "abc FED ghi")]
    [InlineData("ann ABC 12", "ann 12 CBA")]
    [InlineData("AB 12 CD", "DC 12 BA")]
    [InlineData("#1 - AB", "#1 - BA")]
    [InlineData("AB, cd (EF)", "BA, cd (FE)")]
    [InlineData("AB 3.5% CD", "DC 3.5% BA")]
    [InlineData("A 1+2", "1+2 A")]
    [InlineData("\u0639 1+2", "2+1 \u0639")]
    [InlineData("A\u05B8B", "B\u05B8A")]
    [InlineData("\u202Eabc", "\u202Eabc")]
    [InlineData("top <color=red>AB</color>C", "top CBA")]
    public void RightToLeftStretchesAreSeenInOrderAmongLatinAndNumbers(string markup, string seen)
    {
        // Runs come in the order they are seen, but each keeps its text in reading order, so
        // right-to-left ones are reversed before joining. The loop then checks that each run
        // starts where the one before it ends.
        var runs = Label(Hebrew(markup), 1000, 100).Runs;
        var line = string.Concat(runs.Select(run => run.IsRightToLeft ? new string([.. run.Text.Reverse()]) : run.Text));
        Assert.Equal(Hebrew(seen), line);
        for (var i = 1; i < runs.Count; i++)
            Assert.Equal(runs[i - 1].Origin.X + (runs[i - 1].Text.Length * 20), runs[i].Origin.X, tolerance: 1e-3f);
    }

    /// <summary>
    /// A stop lies on the side where the next letter begins. In "aB" the B fills 20 to 40 and is
    /// read from its right edge, so the stop before it is 40 and the one after it 20.
    /// </summary>
    [Theory]
    [InlineData("AB", new float[] { 40, 20, 0 })]
    [InlineData("aB", new float[] { 0, 40, 20 })]
    [InlineData("Ab c", new float[] { 20, 20, 40, 60, 80 })]
    public void TheCaretStandsBesideTheLetterInItsDirection(string value, float[] stops) =>
        Assert.Equal(stops, Label(Hebrew(value), 1000, 100, literal: true).CaretStops().Select(stop => stop.X));

    [Fact]
    public void TagsNest()
    {
        var (red, white) = (Color.Hex(0xFF0000), Color.White);
        StyledText[] expected = [new("a", red), new("b", red, 32), new("c", white, 32), new("d", red), new("e")];
        Assert.Equal(expected, RichText.Parse("<color=#FF0000>a<size=\"32\">b<color=\"white\">c</color></size>d</color>e"));
    }

    /// <summary>
    /// An opening tag with a bad value stays as text, while a closing tag with nothing to close is
    /// dropped. "&lt;lt&gt;" is the escape for a single "&lt;".
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0 <", "1 < 2 > 0 <")]
    [InlineData("<color=nonsense>x</color></size>", "<color=nonsense>x")]
    [InlineData("<<b>x</b>><>", "<x><>")]
    [InlineData("<size=-4><lt>", "<size=-4><")]
    public void WhatIsNoTagIsTextAndEscapedTextIsNeverATag(string markup, string read)
    {
        Assert.Equal(read, RichText.Strip(markup));
        Assert.Equal(markup, RichText.Strip($"<b>{RichText.Escape(markup)}</b>"));
        Assert.Equal(markup, Label(markup, 1000, 100, literal: true).Runs.Single().Text);
    }

    /// <summary>
    /// A width of 100 holds five letters. A longer word is cut at five, a word in two colours moves
    /// as one, and an accent stays with its letter. The empty line has no run, so it is missing
    /// from the result.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", "aa bb|cc")]
    [InlineData("a\n\nb", "a|b")]
    [InlineData("aaaaaaa b", "aaaaa|aa b")]
    [InlineData("aa b<color=red>bb</color>", "aa|bbb")]
    [InlineData("aaaae\u0301b", "aaaa|e\u0301b")]
    public void LinesBreakBetweenWordsWhereTheyCan(string markup, string lines)
    {
        var byLine = Label(markup, 100, 200).Runs.GroupBy(run => run.Origin.Y, run => run.Text);
        Assert.Equal(lines, string.Join('|', byLine.Select(line => string.Concat(line).TrimEnd())));
    }

    [Fact]
    public void TextShrinksOnlyAsFarAsItMustAndMay()
    {
        var label = Label("aaaaaa", 100, 24);
        Assert.True(label.Overflows);

        (label.ShrinkToFit, label.MinSize) = (true, 10);
        // Six letters fill 100 at 100 / 6, about 16.7; the lower bound leaves room for a size
        // slightly under the best fit.
        Assert.InRange(label.Runs.Single().Size, 15.5f, 100 / 6f);
        Assert.False(label.Overflows);

        // At the smallest size, 10, forty letters need 400 of width, four full lines, so shrinking
        // stops there and the label still overflows.
        label.Value = new string('a', 40);
        Assert.Equal(10, label.Runs[0].Size);
        Assert.True(label.Overflows);
    }

    /// <summary>The capital letters of a text turned into the letters of the Hebrew alphabet, A into alef.</summary>
    private static string Hebrew(string text) =>
        string.Concat(text.Select(letter => char.IsAsciiLetterUpper(letter) ? (char)(0x05D0 + (letter - 'A')) : letter));

    private Text Label(string value, float width, float height, bool literal = false)
    {
        Text.Measurer = new SquareLetters();
        return Screen.AddChild("Label").Sized(width, height).Add(new Text { Value = value, Size = 20, IsLiteral = literal });
    }
}
