namespace Halcorn.Services.Tests;

/// <summary>
/// A player whose machine's clock is moved about while real time runs on, who claims the day's reward at every chance and is placed
/// on the boards when told to. After each move it checks what the account says against what it has seen of the clock.
/// </summary>
internal sealed class ClockWalker : IDisposable
{
    /// <summary>The rig's local time is two hours ahead of universal time.</summary>
    private static readonly TimeSpan ZoneOffset = TimeSpan.FromHours(2);

    private static readonly DateOnly FirstWeekOfSeasons = new(2026, 3, 16);

    /// <summary>A clock further behind the account's day than this was set wrong, and the account counts on without it.</summary>
    private const int LongestHold = 31;
    private static readonly DateTime Epoch = new(1970, 1, 1, 12, 0, 0);

    private static readonly (string Name, ResetPeriod Period, int Prize, int Days)[] Boards =
        [("day1", ResetPeriod.Daily, 1, 1), ("week", ResetPeriod.Weekly, 10, 7), ("month", ResetPeriod.Monthly, 100, 31)];

    private readonly ServicesRig _rig = new();
    private readonly HashSet<DateOnly> _reached = [];
    private readonly HashSet<(string Board, int Version)> _placed = [];
    private readonly Dictionary<string, int> _versions = [];
    private DateTime _trueNow;
    private TimeSpan _offset;
    private DateOnly _firstDay;
    private DateOnly _day;
    private int _honourDue;
    private int _season;
    private int _heldInARow;

    public ClockWalker(DateTime start)
    {
        _trueNow = start;
        _rig.Now = start;
        _rig.Login();
        _firstDay = _day = DateOnly.FromDateTime(start);
        Look(placing: false);
    }

    public enum Move { TimePasses, SetBack, SetAhead, FarJump, WrongYear, SetRight, Restart, Place }

    /// <summary>The version of the daily board, which rises with each day that the account moves on to.</summary>
    public int DayBoardVersion => _rig.Board("day1").Version;

    public void Dispose() => _rig.Dispose();

    /// <param name="size">From 1 to 70: hours of time passing, days of a clock set back, and so on.</param>
    public void Take(Move move, int size)
    {
        switch (move)
        {
            case Move.TimePasses: _trueNow += TimeSpan.FromHours(size); break;
            case Move.SetBack: _offset -= TimeSpan.FromDays(size); break;
            case Move.SetAhead: _offset += TimeSpan.FromDays(size % 15); break;
            case Move.FarJump: _offset = FarOffset(size % 4); break;
            case Move.WrongYear: _offset = _trueNow.AddYears(size % 2 == 0 ? 1 : -1) - _trueNow; break;
            case Move.SetRight: _offset = TimeSpan.Zero; break;
            case Move.Restart:
                _rig.Restart();
                _rig.Login();
                break;
        }

        Look(placing: move == Move.Place);
    }

    private TimeSpan FarOffset(int kind) => kind switch
    {
        0 => TimeSpan.FromDays(3652),
        1 => TimeSpan.FromDays(36525),
        2 => TimeSpan.FromDays(-3652),
        _ => Epoch - _trueNow,
    };

    private void Look(bool placing)
    {
        var clock = _trueNow + _offset;
        _rig.Now = clock;
        var today = DateOnly.FromDateTime(clock);
        var pays = today >= _firstDay && !_reached.Contains(today);
        _reached.Add(today);
        Assert.Equal(pays, _rig.Claim() is null);
        if (pays)
            PayFor(today);
        if (placing)
        {
            foreach (var board in Boards)
                _rig.Submit(board.Name, -30);
        }

        CheckBoards(placing, clock - ZoneOffset);
        CheckDailyWait(today, clock - ZoneOffset);
    }

    /// <summary>
    /// The account's day after the date has paid. A clock behind it holds it there, but for no more dates than about a month
    /// holds: each of them pays once, and a clock further behind counts on.
    /// </summary>
    private void PayFor(DateOnly today)
    {
        var day = _day;
        _day = today > _day ? today : IsHeld(today) ? _day : _day.AddDays(1);
        _heldInARow = _day == day ? _heldInARow + 1 : 0;
        Assert.True(_heldInARow <= LongestHold + 1, $"{_heldInARow} dates in a row have paid and held the account on {_day}");
    }

    private void CheckBoards(bool placing, DateTime utcNow)
    {
        var refill = _rig.Inventory().NextRefill;
        foreach (var (name, period, prize, days) in Boards)
        {
            var board = _rig.Board(name);
            var before = _versions.GetValueOrDefault(name, board.Version);
            Assert.True(board.Version >= before, $"{name} went back from v{before} to v{board.Version}");
            if (board.Version != before && _placed.Contains((name, before)))
                _honourDue += prize;
            if (placing)
                _placed.Add((name, board.Version));
            _versions[name] = board.Version;

            var reset = Assert.NotNull(board.NextReset);
            Assert.True(reset > utcNow && reset >= refill, $"{name} resets at {reset}, before the next day at {refill}");
            Assert.True(IsPaying(DateOnly.FromDateTime(reset + ZoneOffset)), $"{name} resets at {reset}, on a day that does not pay");
            Assert.Equal(Version(period, _day), board.Version);

            // Where the days to come pay and move the account's day on, each board's wait is its period at most.
            var today = DateOnly.FromDateTime(utcNow + ZoneOffset);
            if (MovesTheDay(today.AddDays(1)) && FreshDaysAhead(today, days) >= days)
                Assert.True(reset - utcNow <= TimeSpan.FromDays(days), $"{name} resets in {reset - utcNow}");
        }

        Assert.Equal(_honourDue, _rig.Inventory().Balances["HP"]);
        var season = _rig.Season();
        Assert.True(season >= _season, $"the season went back from {_season} to {season}");
        Assert.Equal(Math.Max(1, _day.DayNumber / 7 - FirstWeekOfSeasons.DayNumber / 7 + 1), season);
        _season = season;
    }

    private void CheckDailyWait(DateOnly today, DateTime utcNow)
    {
        var next = today.AddDays(1);
        while (!IsPaying(next))
            next = next.AddDays(1);
        var refill = _rig.Inventory().NextRefill;
        Assert.Equal(next.ToDateTime(TimeOnly.MinValue) - ZoneOffset, refill);
        if (MovesTheDay(next))
            Assert.Equal(refill, _rig.Board("day1").NextReset);
        if (FreshDaysAhead(today, 1) == 1)
            Assert.True(refill - utcNow <= TimeSpan.FromDays(1), $"the next day pays in {refill - utcNow}");
    }

    private int Version(ResetPeriod period, DateOnly day) => period.IndexOf(day) - period.IndexOf(_firstDay) + 1;

    private bool IsPaying(DateOnly date) => date >= _firstDay && !_reached.Contains(date);

    /// <summary>Whether the clock stands behind the account's day, near enough to come up to it again.</summary>
    private bool IsHeld(DateOnly date) => date <= _day && _day.DayNumber - date.DayNumber <= LongestHold;

    /// <summary>Whether the date, once it pays, takes the account on to another day.</summary>
    private bool MovesTheDay(DateOnly date) => date > _day || !IsHeld(date);

    /// <summary>How many of the days after today, up to the given number, pay in a row.</summary>
    private int FreshDaysAhead(DateOnly today, int most) =>
        Enumerable.Range(1, most).TakeWhile(ahead => IsPaying(today.AddDays(ahead))).Count();
}
