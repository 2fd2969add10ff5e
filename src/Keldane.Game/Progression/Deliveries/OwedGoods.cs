using System.Text.Json;
using System.Text.Json.Serialization;

namespace Keldane.Progression;

/// <summary>
/// The deliveries that the player is owed, in the profile. A price is only ever taken in the same frame as its delivery is written
/// here, or after the delivery is on the disk; and goods are only ever handed over in the same frame as their delivery is struck
/// off. So a game that dies at any moment loses no price and pays no goods twice: the next start hands over what is still owed.
/// </summary>
public static class OwedGoods
{
    private const string ListKey = "OWED_GOODS";
    private const string SeriesKey = "OWED_GOODS_SERIES";
    private const string CountKey = "OWED_GOODS_COUNT";
    private const string SettledReceiptsKey = "OWED_GOODS_SETTLED_RECEIPTS";
    private const string SettledKey = "OWED_GOODS_SETTLED";
    private const string CancelledKey = "OWED_GOODS_CANCELLED";

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>When a delivery has been paid, and is the player's.</summary>
    public static event Action<Delivery>? onPaid;

    /// <summary>When a delivery's goods have been handed over.</summary>
    public static event Action<Delivery>? onSettled;

    public static IReadOnlyList<Delivery> All => Read();

    /// <summary>The delivery whose goods are being granted, while <see cref="HandOver"/> grants them.</summary>
    public static Delivery? HandingOver { get; private set; }

    /// <summary>How many receipts of the account belong to deliveries that have been handed over: the account holds no others.</summary>
    public static int SettledReceipts => Storage.GetInt(SettledReceiptsKey);

    /// <summary>How many deliveries this profile has begun: each is owed, or <see cref="Settled"/>, or <see cref="Cancelled"/>.</summary>
    public static int Begun => Storage.GetInt(CountKey);

    public static int Settled => Storage.GetInt(SettledKey);

    public static int Cancelled => Storage.GetInt(CancelledKey);

    /// <summary>The stem that every receipt of this profile begins with; a profile that is erased begins another.</summary>
    public static string Series => Storage.GetString(SeriesKey);

    public static bool IsOwed(string id) => Read().Exists(owed => owed.Id == id);

    /// <summary>A new delivery, saved with this frame. Its charges get receipts that no other delivery of this profile shares.</summary>
    public static Delivery Owe(
        DeliveryKind kind, string sourceId, int multiplier = 1, IEnumerable<BackendChargeRequest>? charges = null,
        IEnumerable<DeliveryCost>? localCost = null, IEnumerable<DeliveryLine>? lines = null,
        IEnumerable<TowerExperience>? experience = null)
    {
        var id = NextId();
        List<BackendCharge> named = [.. (charges ?? []).Select((charge, index) => charge.Named($"{id}#{index}"))];
        var owed = new Delivery(
            id, kind, sourceId, multiplier, named, [.. localCost ?? []], Lines: [.. lines ?? []], Experience: [.. experience ?? []]);
        Write([.. Read(), owed]);
        return owed;
    }

    /// <summary>The account has taken its part and the wallet pays the rest, in this frame.</summary>
    public static Delivery MarkPaid(Delivery delivery)
    {
        foreach (var cost in delivery.LocalCost) cost.Currency.ModulateCurrency(-cost.Amount);
        var paid = delivery with { IsPaid = true };
        Write([.. Read().Select(owed => owed.Id == delivery.Id ? paid : owed)]);
        onPaid?.Invoke(paid);
        return paid;
    }

    /// <summary>Strikes off a delivery and grants its goods in this frame. False, granting nothing, when it was no longer owed.</summary>
    public static bool HandOver(string id, Action grant)
    {
        if (Settle(id) is not { } owed) return false;
        HandingOver = owed;
        try
        {
            grant();
        }
        finally
        {
            HandingOver = null;
        }

        return true;
    }

    /// <summary>Strikes off a paid delivery, and returns it; null when it is not owed, or not yet paid.</summary>
    private static Delivery? Settle(string id)
    {
        var list = Read();
        if (list.Find(owed => owed.Id == id) is not { IsPaid: true } settled) return null;
        Write(list.FindAll(owed => owed.Id != id));
        Storage.SetInt(SettledReceiptsKey, SettledReceipts + settled.Charges.Count);
        Storage.SetInt(SettledKey, Settled + 1);
        onSettled?.Invoke(settled);
        return settled;
    }

    /// <summary>Notes in this frame what is still owed of goods that are being handed over bit by bit. False when none is owed.</summary>
    public static bool Revise(string id, Func<Delivery, Delivery> revise)
    {
        var list = Read();
        if (list.FindIndex(owed => owed.Id == id) is not (>= 0 and var index)) return false;
        list[index] = revise(list[index]);
        Write(list);
        return true;
    }

    /// <summary>Forgets a delivery whose price was refused, or given back.</summary>
    public static void Cancel(string id)
    {
        var list = Read();
        if (list.RemoveAll(owed => owed.Id == id) == 0) return;
        Write(list);
        Storage.SetInt(CancelledKey, Cancelled + 1);
    }

    private static string NextId()
    {
        // The series keeps a profile that was reset from reusing the receipts that the account still holds.
        if (Storage.GetString(SeriesKey) is not { Length: > 0 } series)
        {
            series = $"{Clock.UtcNow.Ticks:x}{Rng.Cosmetic.Range(0, int.MaxValue):x8}";
            Storage.SetString(SeriesKey, series);
        }

        var count = Storage.GetInt(CountKey) + 1;
        Storage.SetInt(CountKey, count);
        return $"{series}-{count}";
    }

    private static List<Delivery> Read()
    {
        var json = Storage.GetString(ListKey);
        if (json.Length == 0) return [];
        try
        {
            return JsonSerializer.Deserialize<List<Delivery>>(json, Format) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The goods still owed cannot be read: {error.Message}");
            return [];
        }
    }

    private static void Write(List<Delivery> list)
    {
        if (list.Count == 0) Storage.DeleteKey(ListKey);
        else Storage.SetString(ListKey, JsonSerializer.Serialize(list, Format));
    }
}
