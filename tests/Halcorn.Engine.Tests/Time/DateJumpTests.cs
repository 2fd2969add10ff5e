/*
 * Moves the calendar of a running test host, steps a frame and reads Clock.DateJumps.
 */
namespace Halcorn.Engine.Tests;

public sealed class DateJumpTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_date_that_moves_with_the_steady_clock_has_not_jumped_however_far_it_goes()
    {
        host.Run(3);
        host.Calendar.Advance(TimeSpan.FromDays(40));
        host.Step();
        Assert.Equal(0, Clock.DateJumps);
    }

    [Theory]
    [InlineData(3650 * 24 * 3600.0)]
    [InlineData(-3650 * 24 * 3600.0)]
    [InlineData(-60.0)]
    [InlineData(5.0)]
    public void A_date_set_while_the_game_runs_is_noticed_at_the_next_frame_and_once(double seconds)
    {
        host.Step();
        // Only the date is written here, so even five seconds forward must count as a jump, and
        // the later frames must not count it again.
        host.Calendar.Now += TimeSpan.FromSeconds(seconds);
        host.Step();
        Assert.Equal(1, Clock.DateJumps);
        host.Run(2);
        Assert.Equal(1, Clock.DateJumps);
    }
}
