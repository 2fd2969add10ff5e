/*
 * Turns an accepted transaction into a back-end call that adds to or subtracts from a balance.
 * TransactionMeta gives the currency's code, TransactionType the direction, and the back-end's
 * answer returns through the transaction's callbacks.
 */
namespace Keldane.Progression;

/// <summary>Changes a balance that the back-end holds.</summary>
public class ExternalCurrencyClient : ExternalClient
{
    public const string AddContract = "ADD_CURRENCY_HONOR_POINTS";
    public const string SubtractContract = "SUBTRACT_CURRENCY_HONOR_POINTS";

    public override IReadOnlyList<Contract> Contracts => [new(AddContract), new(SubtractContract)];

    public override bool ValidateTransaction<T>(Transaction<T> transaction) =>
        !string.IsNullOrEmpty(transaction.TransactionMeta) && base.ValidateTransaction(transaction);

    public override bool ExecuteTransaction<T>(Transaction<T> transaction)
    {
        var backend = Outside.Services.Backend;
        // T is generic, so the value is converted at run time: a fraction is rounded, and a number
        // outside the range of int throws before the back-end is asked.
        var amount = new CurrencyAmount(transaction.TransactionMeta, Convert.ToInt32(transaction.GetValue()));
        switch (transaction.TransactionType)
        {
            case AddContract: backend.AddCurrency(amount, Succeed, Fail, transaction.Receipt); break;
            case SubtractContract: backend.SubtractCurrency(amount, Succeed, Fail, transaction.Receipt); break;
            default: LogUnknownKind(transaction.TransactionType); break;
        }

        return true;

        void Succeed() => transaction.OnSuccess?.Invoke();

        void Fail(BackendError error)
        {
            // Must be set before OnError runs, since BackendManager's handler reads it there to
            // choose between a warning and an error.
            transaction.FailedOutOfReach = error.Code == BackendErrorCode.Unavailable;
            transaction.OnError?.Invoke(error.Message);
        }
    }
}
