namespace Keldane.Progression;

/// <summary>One line of a reward or of a recipe's cost: an amount of a currency, a thing, or both.</summary>
/// <param name="SchemaReward">An item or a quest to grant, or a tower or a recipe for the screens to show.</param>
public record struct RewardObject(CurrencySchema? Schema, int Value, int Multiplier = 0, BaseSchema? SchemaReward = null)
{
    /// <summary>What the line adds to a balance or takes from it.</summary>
    public readonly int Amount => Amounts.Product(Value, Math.Max(1, Multiplier));

    public static RewardObject Of(CurrencyTypes currency, int value) => new(currency.GetSchema(), value);

    /// <summary>A line for each currency, in order of first appearance, with the sum of its lines. Lines of no currency drop out.</summary>
    public static List<RewardObject> MergedByCurrency(IEnumerable<RewardObject> lines) =>
    [
        .. lines.Where(line => line.Schema is not null).GroupBy(line => line.Schema!.typeOfCurrency)
            .Select(same => same.First() with { Value = Amounts.Sum(same.Select(line => line.Value)), Multiplier = 0 }),
    ];
}
