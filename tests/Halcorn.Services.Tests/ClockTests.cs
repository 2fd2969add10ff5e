using Microsoft.Data.Sqlite;

namespace Halcorn.Services.Tests;

/// <summary>The account's days and the seasons under a clock that is moved ahead, back, and set right again.</summary>
public sealed class ClockTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 25, 12, 0, 0);
    private static readonly DateOnly FirstWeekOfSeasons = new(2026, 3, 16);

    private readonly ServicesRig _rig = new() { Now = Start };

    public void Dispose() => _rig.Dispose();

    /// <param name="clock">Where the clock stands at each step, in days from the first.</param>
    /// <param name="pays">Whether the day's reward can be claimed at that step.</param>
    /// <param name="next">The day, from the first, whose midnight brings the next reward and the daily board's reset.</param>
    /// <param name="day">The day, from the first, that the account is on: the one that its boards and seasons follow.</param>
    /// <param name="reset">The day, from the first, whose midnight resets the daily board, where that is not the next reward's.</param>
    public sealed record Moves(string Name, int[] clock, bool[] pays, int[] next, int[] day, int[]? reset = null)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Moves> Clocks =>
    [
        new("ahead a day", [0, 1, 0, 1, 2], [true, true, false, false, true], [1, 2, 2, 2, 3], [0, 1, 1, 1, 2]),
        new("back a day", [0, -1, 0, 1], [true, false, false, true], [1, 1, 1, 2], [0, 0, 0, 1]),
        new("ten years ahead, then right", [0, 3650, 0, 1], [true, true, false, true], [1, 3651, 1, 2], [0, 3650, 3650, 3651]),
        new("ten years ahead, then right on the next day", [0, 3650, 1, 2], [true, true, true, true], [1, 3651, 2, 3],
            [0, 3650, 3651, 3652]),
        new("back forty days over two days, then right", [0, -40, -39, 0, 1], [true, false, false, false, true], [1, 1, 1, 1, 2],
            [0, 0, 0, 0, 1]),
        new("a week ahead, then back to the days in between", [0, 6, 2, 5], [true, true, true, true], [1, 7, 3, 7], [0, 6, 6, 6],
            [1, 7, 7, 7]),
        new("a year ahead, then right", [0, 365, 1, 2], [true, true, true, true], [1, 366, 2, 3], [0, 365, 366, 367]),
        new("two hundred days ahead, then right", [0, 200, 1], [true, true, true], [1, 201, 2], [0, 200, 201]),
        new("twenty days ahead, then right", [0, 20, 1, 2], [true, true, true, true], [1, 21, 2, 3], [0, 20, 20, 20],
            [1, 21, 21, 21]),
        new("ahead and back again", [0, 1, 0, 1, 0, 1, 2], [true, true, false, false, false, false, true], [1, 2, 2, 2, 2, 2, 3],
            [0, 1, 1, 1, 1, 1, 2]),
    ];

    [Theory]
    [MemberData(nameof(Clocks))]
    public void NoDayPaysTwiceNothingIsHeldPastTheNextUnpaidDayAndEveryWaitIsTrue(Moves moves)
    {
        _rig.Login();
        for (var step = 0; step < moves.clock.Length; step++)
        {
            _rig.Now = Start.AddDays(moves.clock[step]);
            var claimed = _rig.Claim() is null;
            var board = _rig.Board("day1");
            var seen = (claimed, _rig.Inventory().NextRefill, board.NextReset, board.Version, _rig.Season());
            var reset = Midnight((moves.reset ?? moves.next)[step]);
            var day = moves.day[step];
            Assert.Equal((moves.pays[step], Midnight(moves.next[step]), reset, Math.Max(1, day + 1), SeasonOf(day)), seen);
        }
    }

    /// <summary>
    /// A board's results from a week that the clock ran ahead to, and then from the days between, which count for the account's
    /// week: it pays for the week that it was placed in once, as the account's day moves on out of it.
    /// </summary>
    [Fact]
    public void AWeekAheadAndThenBackPaysEachWeeksBoardOnce()
    {
        _rig.Now = Start.AddDays(-14);
        _rig.Login();
        var honour = new List<int>();
        foreach (var (clock, placed) in new[] { (0, true), (6, false), (-2, false), (-1, true), (5, false), (13, false) })
        {
            _rig.Now = Start.AddDays(clock);
            if (placed)
                _rig.Submit("week", -30);
            honour.Add(_rig.Inventory().Balances["HP"]);
        }

        // Day 6 ends the week of day 0. The days before it pay but hold the account on day 6, so the result of day -1 is in the
        // account's next week, which the clock's day 13 ends.
        Assert.Equal([0, 10, 10, 10, 10, 20], honour);
    }

    [Fact]
    public void AnAccountThatKeptOnlyItsLatestDayPaysNothingAgainAndIsHeldBackNoLaterThanTomorrow()
    {
        _rig.Login();
        Assert.Null(_rig.Claim());
        _rig.Now = Start.AddDays(3650);
        Assert.Null(_rig.Claim());
        _rig.Now = Start;
        ForgetCalendar();

        // The days up to today were paid for, and stay paid for however the clock is set back and forth among them.
        Assert.NotNull(_rig.Claim());
        Assert.Equal(Midnight(1), _rig.Inventory().NextRefill);
        _rig.Now = Start.AddDays(-2);
        Assert.NotNull(_rig.Claim());
        _rig.Now = Start.AddDays(-1);
        Assert.NotNull(_rig.Claim());

        _rig.Now = Start.AddDays(1);
        Assert.Null(_rig.Claim());
    }

    public static TheoryData<DateTime> CalendarEnds =>
    [
        new(1, 1, 1, 12, 0, 0),
        new(1, 1, 2, 0, 0, 0),
        new(9999, 12, 31, 12, 0, 0),
        new(9999, 12, 31, 23, 59, 59, 999),
    ];

    /// <summary>
    /// A clock at either end of the calendar, where the days after or before it cannot be counted, cannot be right: the account
    /// answers, pays nothing and tells no wait, says so once, and goes on from its day when the clock is set right.
    /// </summary>
    [Theory]
    [MemberData(nameof(CalendarEnds))]
    public void AClockAtTheCalendarsEndPaysNothingAndIsToldOnce(DateTime end)
    {
        _rig.Login();
        Assert.Null(_rig.Claim());
        _rig.Now = end;
        for (var look = 0; look < 2; look++)
        {
            Assert.Equal(BackendErrorCode.InsufficientFunds, _rig.Claim());
            Assert.Null(_rig.Inventory().NextRefill);
            Assert.Equal((null, 1), (_rig.Board("week").NextReset, _rig.Board("week").Version));
            Assert.Equal(SeasonOf(0), _rig.Season());
        }

        Assert.Single(_rig.Warnings, warning => warning.Contains("clock", StringComparison.Ordinal));
        _rig.Now = Start.AddDays(1);
        Assert.Null(_rig.Claim());
        Assert.Equal((Midnight(2), 2), (_rig.Inventory().NextRefill, _rig.Board("day1").Version));
    }

    /// <summary>An account begins by paying for its first day, so it waits for a clock that can name one.</summary>
    [Theory]
    [MemberData(nameof(CalendarEnds))]
    public void NoAccountBeginsOnADayAtTheCalendarsEnd(DateTime end)
    {
        _rig.Now = end;
        Assert.Equal(BackendErrorCode.Unavailable,
            (_rig.Answer(answer => _rig.Backend.Login(new("device", "", ""), answer, answer)) as BackendError)?.Code);
        _rig.Now = Start;
        Assert.True(_rig.Login().IsNewAccount);
        Assert.Null(_rig.Claim());
    }

    /// <summary>Makes the profile's account as an earlier version kept it, with its latest day and no calendar.</summary>
    private void ForgetCalendar()
    {
        _rig.Restart();
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(_rig.Profile, "services.db"), Pooling = false };
        using (var connection = new SqliteConnection(settings.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "DROP TABLE calendar; DROP TABLE counted_days";
            command.ExecuteNonQuery();
        }

        _rig.Login();
    }

    private static DateTime Midnight(int day) => Start.Date.AddDays(day).AddHours(-2);

    private static int SeasonOf(int day) =>
        Math.Max(1, (DateOnly.FromDateTime(Start).AddDays(day).DayNumber - FirstWeekOfSeasons.DayNumber) / 7 + 1);
}
