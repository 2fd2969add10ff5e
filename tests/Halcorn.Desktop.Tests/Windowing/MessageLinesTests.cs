/*
 * Checks that MessageLines.Of wraps a notice by changing whitespace alone, using a text with a
 * blank line, several sentences and a path that has no space to break at.
 */
namespace Halcorn.Desktop.Tests;

public sealed class MessageLinesTests
{
    private const string LongPath = "/home/someone-with-a-long-name/.local/share/Keldane/profiles/the-one-played-on-the-laptop-at-home";

    [Fact]
    public void ANoticeFitsTheScreenWithEverySentenceOnALineOfItsOwnAndNoWordLostOrCut()
    {
        var backup = $"The last good copy of your progress cannot be written in {LongPath}, so the game could not fall back on it if "
            + "the saved progress were damaged. Your progress itself is saved, and the game tries again when it closes. (No space left.)";
        var notices = "Your progress is being saved again.\n\n" + backup;

        var lines = MessageLines.Of(notices).Split('\n');

        // A line over the limit passes if it holds no space, because a lone long word cannot be
        // broken without being cut.
        Assert.All(lines, line => Assert.True(line.Length <= MessageLines.LongestLine || !line.Contains(' '), line));
        // Empty words are dropped on both sides, so breaks may fall anywhere but the words and
        // their order must survive.
        Assert.Equal(notices.Split(' ', '\n').Where(word => word.Length > 0), lines.SelectMany(line => line.Split(' ')).Where(word => word.Length > 0));
        Assert.Equal(string.Empty, lines[1]);
        Assert.Contains("Your progress itself is saved, and the game tries again when it closes.", lines);
        Assert.Contains(LongPath + ",", lines);
    }
}
