/*
 * Checks how a score in seconds is worded: 3700 stays 61 minutes with no hours, a minus sign is
 * dropped, unreadable text counts as zero.
 */
using Keldane.Progression;

namespace Keldane.Tests;

public sealed class TimeTextTests
{
    [Theory]
    [InlineData("0", "0m 0s")]
    [InlineData("125", "2m 5s")]
    [InlineData("-125", "2m 5s")]
    [InlineData("3700", "61m 40s")]
    [InlineData("soon", "0m 0s")]
    [InlineData("9999", "Lost")]
    public void A_score_reads_as_all_its_minutes_and_seconds(string score, string text) => Assert.Equal(text, RankedScore.TimeText(score));
}
