namespace Keldane;

/// <summary>
/// Sums and products of amounts of currency held to what a balance can store: a reward too large to count stops at the most
/// instead of wrapping round to a debt.
/// </summary>
public static class Amounts
{
    public static int Sum(int a, int b) => Held((long)a + b);

    public static int Sum(IEnumerable<int> amounts) => Held(amounts.Aggregate(0L, (sum, amount) => sum + amount));

    public static int Product(int a, int b) => Held((long)a * b);

    private static int Held(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
