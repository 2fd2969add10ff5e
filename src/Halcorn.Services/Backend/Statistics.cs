namespace Halcorn.Services;

/// <summary>The account's scores, and the prizes that they earn.</summary>
internal sealed class Statistics(Database database, BackendRules rules, Balances balances)
{
    public List<StatisticValue> All() =>
        database.Query($"SELECT name, value FROM statistics ORDER BY name", row => new StatisticValue(row.GetString(0), row.GetInt32(1)));

    public int? ValueOf(string name) =>
        database.Query($"SELECT value FROM statistics WHERE name = {name}", row => (int?)row.GetInt32(0)).SingleOrDefault();

    public ResetPeriod PeriodOf(string name) =>
        rules.Leaderboards.FirstOrDefault(board => board.Statistic == name)?.Period ?? ResetPeriod.Never;

    public void Set(string name, int value) => database.Execute($"INSERT OR REPLACE INTO statistics VALUES ({name}, {value})");

    public void Submit(string name, int value, DateOnly today)
    {
        // Zero means "no result". Kept, it would outrank every timed score, since those are negative.
        if (value == 0)
            return;

        Set(name, Math.Max(value, ValueOf(name) ?? value));
        foreach (var completion in rules.Completions.Where(rule => rule.Statistics.Contains(name)))
            PayIfComplete(completion, today);
    }

    /// <summary>Clears each board whose period ended between the two days, and pays for a place on it.</summary>
    public void ResetBoards(DateOnly from, DateOnly to)
    {
        foreach (var board in rules.Leaderboards.Where(board => board.Period.IndexOf(from) != board.Period.IndexOf(to)))
        {
            var wasPlaced = database.Execute($"DELETE FROM statistics WHERE name = {board.Statistic}") > 0;
            if (wasPlaced && board.Prize is { } prize)
                balances.Add(prize);
        }
    }

    private void PayIfComplete(CompletionRule rule, DateOnly today)
    {
        if (rule.Statistics.Any(name => ValueOf(name) is null))
            return;

        var isFirstTime = database.Execute($"INSERT OR IGNORE INTO completions VALUES ({rule.Period}, {rule.Period.IndexOf(today)})") > 0;
        if (isFirstTime)
            balances.Add(rule.Prize);
    }
}
