namespace Keldane.Progression;

/// <summary>A change that must be made outside the device.</summary>
public class Transaction<T>(IContractor sender)
{
    public IContractor Sender => sender;

    /// <summary>The kind of change: the id of a contract.</summary>
    public string TransactionType { get; init; } = "";

    /// <summary>A detail of the kind, such as a currency's code.</summary>
    public string TransactionMeta { get; init; } = "";

    public required T Value { get; init; }

    /// <summary>Names the change, so that asking for it again does not make it twice; null for a change that may be repeated.</summary>
    public string? Receipt { get; init; }

    public Action? OnSuccess { get; set; }

    public Action<string>? OnError { get; set; }

    /// <summary>Set when it failed because the account could not be reached: trouble the player has been told of, not a fault.</summary>
    public bool FailedOutOfReach { get; set; }

    public T GetValue() => Value;
}

/// <summary>A sender of transactions, which names the kinds that it may send.</summary>
public interface IContractor
{
    List<string> ValidContracts { get; }
}

/// <summary>A kind of transaction that a client carries out.</summary>
public sealed record Contract(string ID);
