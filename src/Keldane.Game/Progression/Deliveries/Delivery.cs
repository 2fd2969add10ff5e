namespace Keldane.Progression;

/// <summary>Goods whose price has been taken, or is being taken, and that the player has not yet been handed.</summary>
/// <param name="Id">Unique in the profile, and the stem of the receipts of its charges.</param>
/// <param name="SourceId">The schema that the goods come from; for a daily reward, the day.</param>
/// <param name="Multiplier">What the goods are multiplied by, as the button that bought them said.</param>
/// <param name="Charges">What the account takes for them, in order.</param>
/// <param name="LocalCost">What the wallet takes for them once the account has taken its part.</param>
/// <param name="IsPaid">Once set, the goods are the player's, whatever happens to the game.</param>
/// <param name="Lines">The goods themselves, for a kind whose goods are made up as it is earned.</param>
/// <param name="Experience">The experience still owed to each tower.</param>
/// <param name="Offer">The towers of a tower chest to pick from, by id, as drawn when it was first shown.</param>
public sealed record Delivery(
    string Id,
    DeliveryKind Kind,
    string SourceId,
    int Multiplier = 1,
    List<BackendCharge>? Charges = null,
    List<DeliveryCost>? LocalCost = null,
    bool IsPaid = false,
    List<DeliveryLine>? Lines = null,
    List<TowerExperience>? Experience = null,
    List<string>? Offer = null)
{
    public List<BackendCharge> Charges { get; init; } = Charges ?? [];

    public List<DeliveryCost> LocalCost { get; init; } = LocalCost ?? [];

    public List<DeliveryLine> Lines { get; init; } = Lines ?? [];

    public List<TowerExperience> Experience { get; init; } = Experience ?? [];

    public List<string> Offer { get; init; } = Offer ?? [];
}

/// <summary>Where the goods come from, which also tells which screen hands them over.</summary>
public enum DeliveryKind
{
    ForgeChest, MapForge, ChampionChest, DailyReward, Container, Quest, Mission, ShopItem, LevelReward, TowerExperience,
}

/// <summary>Experience that a tower has earned and not yet been given.</summary>
public sealed record TowerExperience(string TowerId, float Amount);

/// <summary>A line of goods as the profile keeps it: an amount of a currency, or of a thing named by its id.</summary>
public sealed record DeliveryLine(CurrencyTypes? Currency, int Value, string? ThingId = null)
{
    public static DeliveryLine Of(RewardObject line) => new(line.Schema?.typeOfCurrency, line.Value, line.SchemaReward?.DB_ID);
}

/// <summary>An amount that the wallet pays.</summary>
public sealed record DeliveryCost(CurrencyTypes Currency, int Amount);
