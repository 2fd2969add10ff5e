using CsCheck;

namespace Halcorn.Services.Tests;

/// <summary>The account's calendar under random walks of the machine's clock, across starts and while the game runs.</summary>
public sealed class ClockWalkTests
{
    private const int Walks = 200;
    private const int MostSteps = 30;

    /// <summary>More right dates than a clock behind the account's day can hold it for, with room for some paid already.</summary>
    private const int RightDays = 48;

    private static readonly DateTime Start = new(2026, 3, 25, 12, 0, 0);

    private static readonly Gen<(ClockWalker.Move Move, int Size)[]> Walk =
        Gen.Select(Gen.Enum<ClockWalker.Move>(), Gen.Int[1, 70]).Array[1, MostSteps];

    /// <summary>A walk, then a clock set a year ahead or behind, a few moves more, and the clock set right.</summary>
    private static readonly Gen<(ClockWalker.Move Move, int Size)[]> WrongYearSetRight =
        Gen.Select(Walk, Gen.Int[1, 70], Walk, (before, year, after) => Concatenated(before, year, after));

    /// <summary>
    /// After every move the account's day, its season and its boards' versions have not gone back, each date has paid once, the
    /// first time that the clock stood on it, each board's period has paid its prize once, and each wait is true and no longer than
    /// its period while the days ahead have not been paid for already.
    /// </summary>
    [Fact]
    public void NoWalkOfTheClockTakesTheAccountBackOrPaysTwice() => Walk.Sample(steps =>
    {
        using var walker = new ClockWalker(Start);
        foreach (var (move, size) in steps)
            walker.Take(move, size);
    }, iter: Walks);

    /// <summary>
    /// A clock that was a wrong year once and is then right holds the account for about a month at most: within the right dates
    /// that follow, its day and boards move on, and still nothing is paid twice.
    /// </summary>
    [Fact]
    public void AWrongYearSetRightHoldsTheAccountForAMonthAtMost() => WrongYearSetRight.Sample(steps =>
    {
        using var walker = new ClockWalker(Start);
        foreach (var (move, size) in steps)
            walker.Take(move, size);
        var day = walker.DayBoardVersion;
        for (var date = 0; date < RightDays; date++)
            walker.Take(ClockWalker.Move.TimePasses, 24);
        Assert.True(walker.DayBoardVersion > day, $"the account stayed on its day through {RightDays} right dates");
    }, iter: Walks / 4);

    private static (ClockWalker.Move Move, int Size)[] Concatenated((ClockWalker.Move, int)[] before, int year, (ClockWalker.Move, int)[] after) =>
        [.. before, (ClockWalker.Move.WrongYear, year), .. after.Take(3), (ClockWalker.Move.SetRight, 0)];
}
