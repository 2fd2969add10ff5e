namespace Keldane.Progression;

/// <summary>
/// Takes the price of a delivery: the account's part, charge by charge under their receipts, and then the wallet's part in the
/// frame that marks it paid. The delivery is on the disk before the account is asked, so a game that dies while the account answers
/// asks again at its next login, and the receipts keep the account from taking anything twice. While the profile cannot keep the
/// delivery, the account is not asked at all: it would keep the price, and the goods would be gone with the run.
/// </summary>
public static class DeliveryPayment
{
    /// <summary>Why a price that the account would take is refused while the progress cannot be saved.</summary>
    public const string UnsavedRefusal =
        "Nothing has been spent: your progress cannot be saved just now, so what you get would be lost. Try again once it can be saved.";

    /// <summary>Deliveries whose charges are being asked for in this run, so that a login does not ask for them a second time.</summary>
    private static readonly RunLocal<HashSet<string>> Asking = new(() => []);

    private static IBackend Backend => Outside.Services.Backend;

    /// <summary>
    /// Owes the goods and takes their price. Exactly one of the callbacks answers: at once when the account has no part, or when the
    /// progress cannot be saved.
    /// </summary>
    public static void Buy(
        DeliveryKind kind, string sourceId, Action<Delivery>? onPaid, Action<string>? onRefused = null, int multiplier = 1,
        IEnumerable<BackendChargeRequest>? charges = null, IEnumerable<DeliveryCost>? localCost = null,
        IEnumerable<DeliveryLine>? lines = null, IEnumerable<TowerExperience>? experience = null)
    {
        var owed = OwedGoods.Owe(kind, sourceId, multiplier, charges, localCost, lines, experience);
        if (owed.Charges.Count == 0) Charge(owed, 0, onPaid, onRefused);
        else if (!AccountWrites.Make(AccountWrite.Charge, () => Charge(owed, 0, onPaid, onRefused)))
            Refuse(owed, taken: [], UnsavedRefusal, onRefused);
    }

    /// <summary>Asks again for the charges of deliveries that an earlier run left unpaid. What the account refuses is dropped.</summary>
    public static void Resume(Action<Delivery>? onPaid)
    {
        foreach (var owed in OwedGoods.All.Where(owed => !owed.IsPaid && !Asking.Value.Contains(owed.Id)))
        {
            Log.Info($"Delivery {owed.Id} ({owed.Kind} {owed.SourceId}) is asked for again.");
            Charge(owed, 0, onPaid, onRefused: null);
        }
    }

    private static void Charge(Delivery owed, int index, Action<Delivery>? onPaid, Action<string>? onRefused)
    {
        if (index == owed.Charges.Count)
        {
            Asking.Value.Remove(owed.Id);
            Finish(owed, onPaid, onRefused);
            return;
        }

        Asking.Value.Add(owed.Id);
        Request(owed.Charges[index], () => Charge(owed, index + 1, onPaid, onRefused), error =>
        {
            Asking.Value.Remove(owed.Id);
            Refuse(owed, owed.Charges.Take(index), error.Message, onRefused);
        });
    }

    // The wallet can be spent while the account answers, so it is checked only now.
    private static void Finish(Delivery owed, Action<Delivery>? onPaid, Action<string>? onRefused)
    {
        if (!OwedGoods.IsOwed(owed.Id)) return;
        if (owed.LocalCost.All(cost => cost.Currency.GetCurrentAmount() >= cost.Amount))
        {
            onPaid?.Invoke(OwedGoods.MarkPaid(owed));
            BackendManager.InstanceOrNull?.FetchPlayerInventory();
        }
        else
        {
            Refuse(owed, owed.Charges, "You do not have enough to pay for this.", onRefused);
        }
    }

    // What the account took is given back under the same receipts, so a refund that is asked for twice gives back once.
    private static void Refuse(Delivery owed, IEnumerable<BackendCharge> taken, string reason, Action<string>? onRefused)
    {
        foreach (var charge in taken.Where(charge => charge.Kind == BackendChargeKind.Currency))
            Backend.Refund(charge.Receipt, () => BackendManager.InstanceOrNull?.FetchPlayerInventory(), Report);
        OwedGoods.Cancel(owed.Id);
        Log.Info($"Delivery {owed.Id} ({owed.Kind} {owed.SourceId}) is not paid: {reason}");
        onRefused?.Invoke(reason);
    }

    private static void Request(BackendCharge charge, Action onDone, Action<BackendError> onError)
    {
        switch (charge.Kind)
        {
            case BackendChargeKind.Currency:
                Backend.SubtractCurrency(new CurrencyAmount(charge.Target, charge.Amount), onDone, onError, charge.Receipt);
                break;
            case BackendChargeKind.Script:
                Backend.RunScript(charge.Target, _ => onDone(), onError, charge.Receipt);
                break;
            case BackendChargeKind.Container:
                Backend.OpenContainer(charge.Target, onDone, onError, charge.Receipt);
                break;
        }
    }

    private static void Report(BackendError error) => Log.Error($"Backend Error: {error.Message} - {error.Code}");
}
