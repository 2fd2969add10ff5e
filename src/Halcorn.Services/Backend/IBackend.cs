namespace Halcorn.Services;

/// <summary>The player's account. Each request is answered by exactly one of its two callbacks, on a later frame.</summary>
public interface IBackend
{
    /// <summary>True once a login has been answered. Every other request fails until then.</summary>
    bool IsLoggedIn { get; }

    void Login(DeviceLogin device, Action<LoginResult> onResult, Action<BackendError> onError);

    void SetDisplayName(string name, Action onDone, Action<BackendError> onError);

    void GetStatistics(Action<List<StatisticValue>> onResult, Action<BackendError> onError);

    /// <summary>Records a score. The statistic keeps its highest value until its leaderboard resets.</summary>
    void SubmitStatistic(string name, int value, Action onDone, Action<BackendError> onError);

    void GetLeaderboard(string statistic, int count, Action<LeaderboardResult> onResult, Action<BackendError> onError);

    void GetLeaderboardAroundPlayer(string statistic, int count, Action<LeaderboardResult> onResult, Action<BackendError> onError);

    void GetInventory(Action<InventoryResult> onResult, Action<BackendError> onError);

    /// <param name="receipt">As for <see cref="SubtractCurrency"/>: the amount is added once under it.</param>
    void AddCurrency(CurrencyAmount amount, Action onDone, Action<BackendError> onError, string? receipt = null);

    /// <summary>Fails, taking nothing, when the balance is too low.</summary>
    /// <param name="receipt">Names the charge: asked again under the same receipt, it succeeds and takes nothing more.</param>
    void SubtractCurrency(CurrencyAmount amount, Action onDone, Action<BackendError> onError, string? receipt = null);

    /// <param name="receipt">As for <see cref="SubtractCurrency"/>: a use is taken once under it.</param>
    void OpenContainer(string instanceId, Action onDone, Action<BackendError> onError, string? receipt = null);

    /// <param name="receipt">As for <see cref="SubtractCurrency"/>: the script runs once under it.</param>
    void RunScript(string name, Action<ScriptResult> onResult, Action<BackendError> onError, string? receipt = null);

    /// <summary>Gives back once what the currency charge under the receipt took; a receipt with nothing to give is forgotten.</summary>
    void Refund(string receipt, Action onDone, Action<BackendError> onError);
}
