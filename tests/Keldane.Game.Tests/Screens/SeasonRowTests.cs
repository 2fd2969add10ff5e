/*
 * Opens the challenge view from the home menu, writes a four-digit season number into both
 * category headers, and checks that the text still fits and that no parts of a header overlap.
 */
using Keldane.Tests.Interface;

namespace Keldane.Tests;

public sealed class SeasonRowTests
{
    /// <summary>The remote configuration numbers the seasons, and has sent numbers of four digits.</summary>
    [Fact]
    public void Each_season_row_keeps_a_number_of_four_digits_on_one_line_and_its_parts_apart()
    {
        using var game = MenuPlay.AtHome();
        game.Tap(ElementButtonID.Menu_Challenges_View);
        var screen = game.Shown<ChallengeView>();
        game.Run(1);

        var headers = screen.Object.GetAllInChildren<ChallengeCategoryHeader>();
        Assert.Equal(2, headers.Count);
        // Checked before the text is replaced, so the longer number below is known to have the
        // form the game writes.
        Assert.All(headers, header => Assert.Matches(@"^Season \d+$", header.seasonNumberText.Value));
        headers.ForEach(header => header.seasonNumberText.Value = "Season 5267");
        game.Step();
        Assert.All(headers, header => Assert.False(header.seasonNumberText.Overflows, "the season's number is cut short"));
        Assert.Empty(headers.SelectMany(header => LayoutFaults.Overlapping(header.Object)));
    }
}
