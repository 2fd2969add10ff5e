using System.Security.Cryptography;
using System.Text;

namespace Halcorn.Services;

/// <summary>A back-end for one player, kept in the profile. A request runs at once, as a transaction; only its answer waits.</summary>
internal sealed class EmbeddedBackend : IBackend
{
    private const int PlayerIdBytes = 8;

    private readonly Database _database;
    private readonly OutsideOptions _options;
    private readonly BackendRules _rules;
    private readonly Balances _balances;
    private readonly Statistics _statistics;
    private readonly Receipts _receipts;
    private readonly AccountCalendar _calendar;

    public EmbeddedBackend(Database database, OutsideOptions options)
    {
        _database = database;
        _options = options;
        _rules = options.Backend;
        _balances = new Balances(database, _rules.Currencies);
        _statistics = new Statistics(database, _rules, _balances);
        _receipts = new Receipts(database);
        _calendar = new AccountCalendar(database, options.Time, options.Warn);
    }

    public bool IsLoggedIn { get; private set; }

    public void Login(DeviceLogin device, Action<LoginResult> onResult, Action<BackendError> onError) =>
        Answer(() => FindOrCreateAccount(device), onError, result =>
        {
            IsLoggedIn = true;
            onResult(result);
        });

    /// <inheritdoc cref="OutsideServices.EraseAccount"/>
    public void Erase()
    {
        _database.Erase();

        // A session of an account that is no more would answer every request with a refusal.
        IsLoggedIn = false;
    }

    public void SetDisplayName(string name, Action onDone, Action<BackendError> onError) => Change(onDone, onError, _ =>
    {
        if (string.IsNullOrWhiteSpace(name))
            throw new BackendRefusal(BackendErrorCode.InvalidRequest, "A name cannot be empty.");
        _database.Execute($"UPDATE account SET display_name = {name}");
    });

    public void GetStatistics(Action<List<StatisticValue>> onResult, Action<BackendError> onError) =>
        Serve(onResult, onError, _ => _statistics.All());

    public void SubmitStatistic(string name, int value, Action onDone, Action<BackendError> onError) =>
        Change(onDone, onError, account => _statistics.Submit(name, value, account.Day));

    public void GetLeaderboard(string statistic, int count, Action<LeaderboardResult> onResult, Action<BackendError> onError) =>
        Serve(onResult, onError, account => Leaderboard(account, statistic, count));

    // The player is alone on every board, so the top is also the neighbourhood.
    public void GetLeaderboardAroundPlayer(string statistic, int count, Action<LeaderboardResult> onResult, Action<BackendError> onError) =>
        GetLeaderboard(statistic, count, onResult, onError);

    public void GetInventory(Action<InventoryResult> onResult, Action<BackendError> onError) =>
        Serve(onResult, onError, account =>
            new InventoryResult(Items(), _balances.All(), _calendar.NextRefill(account.FirstDay, account.Day)));

    public void AddCurrency(CurrencyAmount amount, Action onDone, Action<BackendError> onError, string? receipt = null) =>
        Change(onDone, onError, _ => _receipts.Once(receipt, refundable: null, () => Add(amount), repeated: true));

    public void SubtractCurrency(CurrencyAmount amount, Action onDone, Action<BackendError> onError, string? receipt = null) =>
        Change(onDone, onError, _ => _receipts.Once(receipt, amount, () => Subtract(amount), repeated: true));

    public void OpenContainer(string instanceId, Action onDone, Action<BackendError> onError, string? receipt = null) =>
        Change(onDone, onError, _ => _receipts.Once(receipt, refundable: null, () => TakeUse(instanceId), repeated: true));

    public void RunScript(string name, Action<ScriptResult> onResult, Action<BackendError> onError, string? receipt = null) =>
        Serve(onResult, onError, _ =>
        {
            if (_rules.DailyReward is not { } rule || rule.Script != name)
                throw new BackendRefusal(BackendErrorCode.NotFound, $"There is no script \"{name}\".");
            return _receipts.Once(receipt, refundable: null, () => ClaimDay(rule), repeated: new ScriptResult(name));
        });

    public void Refund(string receipt, Action onDone, Action<BackendError> onError) => Change(onDone, onError, _ =>
    {
        if (_receipts.Withdraw(receipt) is { } taken)
            _balances.Add(taken);
    });

    private bool Add(CurrencyAmount amount)
    {
        _balances.Add(amount);
        return true;
    }

    private bool Subtract(CurrencyAmount amount)
    {
        _balances.Subtract(amount, "You do not have enough to pay for this.");
        return true;
    }

    private bool TakeUse(string instanceId) =>
        _database.Execute($"UPDATE items SET uses = uses - 1 WHERE instance_id = {instanceId} AND uses > 0") > 0
            ? true
            : throw new BackendRefusal(BackendErrorCode.NotFound, "That container is no longer in your inventory.");

    private ScriptResult ClaimDay(DailyRewardRule rule)
    {
        _balances.Subtract(new CurrencyAmount(rule.TokenCode, 1), "Today's reward has already been claimed.");
        var claimedDay = _statistics.ValueOf(rule.Statistic) ?? 1;
        _statistics.Set(rule.Statistic, claimedDay >= rule.Days ? 1 : claimedDay + 1);
        return new ScriptResult(rule.Script);
    }

    // The account belongs to the profile, not to the device, so a profile copied to another machine keeps it.
    private LoginResult FindOrCreateAccount(DeviceLogin device)
    {
        if (ReadAccount() is { } account)
            return new LoginResult(account.PlayerId, IsNewAccount: false, account.DisplayName);
        if (!device.CreateAccount)
            throw new BackendRefusal(BackendErrorCode.NotFound, "There is no account for this device.");

        // An account begins by paying for its first day, which a clock that cannot be trusted cannot name.
        var today = _calendar.Today ?? throw new BackendRefusal(
            BackendErrorCode.Unavailable, "An account cannot begin until the machine's clock is set right.");
        var playerId = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(device.DeviceId)), 0, PlayerIdBytes);
        _database.Execute($"INSERT INTO account VALUES ({playerId}, NULL, {today.DayNumber}, {today.DayNumber})");
        _calendar.Begin(today);
        _balances.Refill();
        if (device.HasHadAccount && !_database.HasLostAccount)
            (_options.Notify ?? _options.Warn)("Your account could not be found in the profile, so a new account begins.");
        if (device.HasHadAccount || _database.HasLostAccount)
            MarkWelcomeGiven();
        else
            Welcome();
        if (_rules.DailyReward is { } rule)
            _statistics.Set(rule.Statistic, 1);
        return new LoginResult(playerId, IsNewAccount: true, _rules.DefaultDisplayName);
    }

    private void Welcome()
    {
        foreach (var gift in _rules.StartingContainers)
            _database.Execute($"INSERT INTO items (item_id, uses) VALUES ({gift.ItemId}, {gift.Uses})");
    }

    // An account begun afresh for a player who had one is not a newcomer's: its gifts were given, and the letter about them was read.
    private void MarkWelcomeGiven() => _database.Execute($"INSERT OR IGNORE INTO read_messages VALUES ({EmbeddedGateway.WelcomeId})");

    private Account? ReadAccount() => _database.Query(
        $"SELECT player_id, coalesce(display_name, {_rules.DefaultDisplayName}), first_day, day FROM account",
        row => new Account(
            row.GetString(0), row.GetString(1), DateOnly.FromDayNumber(row.GetInt32(2)), DateOnly.FromDayNumber(row.GetInt32(3))))
        .FirstOrDefault();

    private Account CatchUp(Account account)
    {
        if (_calendar.TurnTo(account.FirstDay, account.Day) is not { } day)
            return account;

        _balances.Refill();
        if (day == account.Day)
            return account;

        _statistics.ResetBoards(account.Day, day);
        _database.Execute($"UPDATE account SET day = {day.DayNumber}");
        return account with { Day = day };
    }

    /// <summary>
    /// The day that the account is on, or would be on at its next request; before there is an account, the clock's. An account
    /// that cannot be read has been told of to the player, and the clock's date stands in until it can.
    /// </summary>
    public DateOnly CurrentDay()
    {
        var today = _calendar.ClockDate;
        try
        {
            return _database.Transact(() => ReadAccount() is { } account ? _calendar.DayOn(account.FirstDay, account.Day) : today);
        }
        catch (StorageException)
        {
            return today;
        }
    }

    private LeaderboardResult Leaderboard(Account account, string statistic, int count)
    {
        List<PlayerLeaderboardEntry> entries = count > 0 && _statistics.ValueOf(statistic) is { } value
            ? [new PlayerLeaderboardEntry { BackendId = account.PlayerId, DisplayName = account.DisplayName, StatValue = value }]
            : [];
        var period = _statistics.PeriodOf(statistic);
        // An earlier version let a clock set back take the account's day to before it began; a board has no version before the first.
        var version = Math.Max(1, period.IndexOf(account.Day) - period.IndexOf(account.FirstDay) + 1);
        return new LeaderboardResult(entries, _calendar.NextReset(period, account.FirstDay, account.Day), version);
    }

    private List<AccountItem> Items() => _database.Query(
        $"SELECT item_id, instance_id, uses FROM items WHERE uses > 0 ORDER BY instance_id",
        row => new AccountItem(row.GetString(0), row.GetString(1), row.GetInt32(2)));

    private void Change(Action onDone, Action<BackendError> onError, Action<Account> change) => Serve(_ => onDone(), onError, account =>
    {
        change(account);
        return true;
    });

    private void Serve<T>(Action<T> onResult, Action<BackendError> onError, Func<Account, T> request) => Answer(
        () => IsLoggedIn && ReadAccount() is { } account
            ? request(CatchUp(account))
            : throw new BackendRefusal(BackendErrorCode.NotLoggedIn, "You are not logged in yet."),
        onError,
        onResult);

    private void Answer<T>(Func<T> request, Action<BackendError> onError, Action<T> onResult)
    {
        try
        {
            var result = _database.Transact(request);
            _options.Post(() => onResult(result));
        }
        catch (BackendRefusal refusal)
        {
            _options.Post(() => onError(refusal.Error));
        }
        catch (StorageException failure)
        {
            _options.Post(() => onError(new BackendError(BackendErrorCode.Unavailable, failure.Message)));
        }
    }

    /// <param name="Day">The day that the account is on, which its boards and seasons follow. It never goes back.</param>
    private sealed record Account(string PlayerId, string DisplayName, DateOnly FirstDay, DateOnly Day);
}
