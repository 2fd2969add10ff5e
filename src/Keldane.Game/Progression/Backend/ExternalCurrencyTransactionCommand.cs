namespace Keldane.Progression;

/// <summary>Sends a currency transaction to the back-end.</summary>
public class ExternalCurrencyTransactionCommand(Transaction<int> transaction) : ICommand
{
    public void Execute() => BackendManager.Instance.CurrencyTransaction(transaction);
}
