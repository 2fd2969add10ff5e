using CsCheck;

namespace Halcorn.Services.Tests;

/// <summary>The account's calendar under random walks of the machine's clock, across starts and while the game runs.</summary>
public sealed class ClockWalkTests
{
    private const int Walks = 200;
    private const int MostSteps = 30;

    private static readonly DateTime Start = new(2026, 3, 25, 12, 0, 0);

    private static readonly Gen<(ClockWalker.Move Move, int Size)[]> Walk =
        Gen.Select(Gen.Enum<ClockWalker.Move>(), Gen.Int[1, 70]).Array[1, MostSteps];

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
}
