/*
 * ProcessTransaction is the way in: it runs ValidateTransaction, which subclasses narrow with
 * checks of their own, and calls ExecuteTransaction only if that passes. A refusal goes straight
 * to OnError.
 */
namespace Keldane.Progression;

/// <summary>Carries out the transactions that both it and their sender have a contract for.</summary>
public abstract class ExternalClient
{
    public abstract IReadOnlyList<Contract> Contracts { get; }

    /// <summary>
    /// Contract is a record, so Contains compares IDs and the new instance matches an equal one.
    /// </summary>
    public virtual bool ValidateTransaction<T>(Transaction<T> transaction) =>
        transaction.Sender.ValidContracts.Contains(transaction.TransactionType)
        && Contracts.Contains(new Contract(transaction.TransactionType));

    public abstract bool ExecuteTransaction<T>(Transaction<T> transaction);

    public void ProcessTransaction<T>(Transaction<T> transaction)
    {
        if (ValidateTransaction(transaction)) ExecuteTransaction(transaction);
        else transaction.OnError?.Invoke($"Invalid Transaction for {transaction.TransactionType}!");
    }

    protected static void LogUnknownKind(string kind) => Log.Error($"No operation found for {kind}!");
}
