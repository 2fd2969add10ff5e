using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Keldane.Content;
using Keldane.DevTools;
using Keldane.Progression;
using Keldane.World;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Halcorn.Desktop.Tests;

/// <summary>
/// The real program, its bot playing in one profile, closed (SIGTERM) and killed (SIGKILL) at random moments, half of them just
/// after the game took a price or handed over goods, and started again. Set KELDANE_KILLS for a longer run (that many of each), and
/// test in Release to try the build that players get.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int DefaultKills = 2;
    private const int SigTerm = 15;
    private static readonly TimeSpan ShortestLife = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan LongestWaitForPurchase = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan LongestDelayAfterPurchase = TimeSpan.FromMilliseconds(40);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly string[] PurchaseLines = ["paid for ", "handed over "];

    private readonly string profile = Directory.CreateTempSubdirectory("keldane-kill-").FullName;

    private enum Ending { Closed, Killed }

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Fact]
    public void AGameClosedOrKilledAtAnyMomentKeepsWholeProgressAndLosesNothingPaidForNorGivesItTwice()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("KELDANE_KILLS"), out var asked) ? asked : DefaultKills;
        var random = new Random(kills);
        var (highest, afterPurchases) = (0, 0);
        for (var round = 0; round < 2 * kills; round++)
        {
            var ending = round % 2 == 0 ? Ending.Closed : Ending.Killed;
            var afterPurchase = round % 4 >= 2;
            var when = $"after {ending} {round / 2 + 1}{(afterPurchase ? " just after a purchase" : "")}";
            using (var bot = StartBot(round))
            {
                var isRunning = afterPurchase ? WaitForPurchase(bot, random, ref afterPurchases) : !bot.Process.WaitForExit(Life(random));
                if (isRunning) End(bot.Process, ending);
                else Assert.True(bot.Process.ExitCode == 0, $"The game stopped by itself {when}: {Said(bot.Process)}");
                bot.Process.WaitForExit();
            }

            highest = CheckProfile(highest, when);
        }

        output.WriteLine(
            $"{2 * kills} ends, {afterPurchases} of them just after a price was taken or goods were handed over; level {highest} reached.");

        // The profile must still be played on: one more level is won after all those deaths, unless the bot has won them all.
        using var last = StartBot(2 * kills, "--until-level", $"{highest + 1}");
        if (!last.Process.WaitForExit(Patience)) last.Process.Kill();
        Assert.True(last.Process.HasExited && last.Process.ExitCode == 0, $"The last run did not win its level: {Said(last.Process)}");
        Assert.True(CheckProfile(highest, "at the end") > highest || IsCampaignWon(), "The last run made no progress.");
    }

    /// <summary>The last line of a run that is closed early tells where the profile stands, not a level of a run that has just begun.</summary>
    [Fact]
    public void ABotThatIsClosedTellsTheHighestLevelThatTheProfileHasReached()
    {
        const int Reached = 5;
        using (new Runtime(new RuntimeOptions { ProfileFolder = profile }))
        {
            KeldaneGame.Install();
            KeldaneGame.SkipTutorial();
            WorldProgressHandler.HighestLevel = Reached;
        }

        using (var bot = StartBot(1))
        {
            Thread.Sleep(LongestLife);
            End(bot.Process, Ending.Closed);
            bot.Process.WaitForExit();
            Assert.Equal($"highest level {CheckProfile(Reached, "after it was closed")}", bot.Lines.Last());
        }
    }

    private static TimeSpan Life(Random random) => ShortestLife + (LongestLife - ShortestLife) * random.NextDouble();

    /// <summary>Waits a moment past the next price taken or goods handed over, and counts it; true while the game still runs.</summary>
    private static bool WaitForPurchase(Bot bot, Random random, ref int seen)
    {
        if (bot.Purchases.TryTake(out _, LongestWaitForPurchase))
        {
            Thread.Sleep(LongestDelayAfterPurchase * random.NextDouble());
            seen += bot.Process.HasExited ? 0 : 1;
        }

        return !bot.Process.HasExited;
    }

    private static void End(Process program, Ending ending)
    {
        if (ending == Ending.Killed) program.Kill();
        else if (Kill(program.Id, SigTerm) != 0) Assert.Fail($"SIGTERM could not be sent: {Marshal.GetLastPInvokeError()}");
    }

    private bool IsCampaignWon()
    {
        using (new Runtime(new RuntimeOptions { ProfileFolder = profile }))
        {
            WorldLevels[] campaign =
            [
                LevelCatalogue.Grasslands, LevelCatalogue.Desertlands, LevelCatalogue.Stonelands, LevelCatalogue.IronEmpire,
                LevelCatalogue.RoyalGardens,
            ];
            return campaign.All(world => world.Required.All(level => level.IsCompleted));
        }
    }

    /// <summary>Opens the profile as the game would, checks it, and returns its highest level.</summary>
    private int CheckProfile(int highestBefore, string when)
    {
        int highest;
        using (new Runtime(new RuntimeOptions { ProfileFolder = profile }))
        {
            Assert.Null(Preferences.TakeNotice());
            highest = WorldProgressHandler.HighestLevel;
            CheckDeliveries(when);

            // The player's own start: the bot, killed in its run, must not play it.
            KeldaneGame.Start();
            Assert.False(BotPlayer.IsActive, $"The bot would play the next ordinary start {when}.");
        }

        Assert.Empty(Directory.GetFiles(profile, "*.damaged-*"));
        Assert.True(highest >= highestBefore, $"The highest level went back from {highestBefore} to {highest} {when}.");
        return highest;
    }

    /// <summary>
    /// Every delivery that the profile began is owed, handed over or refused, once; and every charge that the account holds belongs to
    /// goods that are owed or were handed over. So nothing that was paid for is lost, and nothing is given twice.
    /// </summary>
    private void CheckDeliveries(string when)
    {
        var owed = OwedGoods.All;
        Assert.True(owed.Select(delivery => delivery.Id).Distinct().Count() == owed.Count, $"A delivery is owed twice {when}.");
        Assert.True(
            OwedGoods.Begun == OwedGoods.Settled + OwedGoods.Cancelled + owed.Count,
            $"Of {OwedGoods.Begun} deliveries {OwedGoods.Settled} were handed over, {OwedGoods.Cancelled} refused "
            + $"and {owed.Count} are owed {when}.");

        var charged = AccountReceipts(OwedGoods.Series);
        var owedAndCharged = owed.SelectMany(delivery => delivery.Charges).Count(charge => charged.Contains(charge.Receipt));
        Assert.True(
            charged.Count == OwedGoods.SettledReceipts + owedAndCharged,
            $"The account holds {charged.Count} charges; {OwedGoods.SettledReceipts} were for goods handed over "
            + $"and {owedAndCharged} for goods owed {when}.");
    }

    private HashSet<string> AccountReceipts(string series)
    {
        var path = Path.Combine(profile, "services.db");
        if (series.Length == 0 || !File.Exists(path)) return [];
        using var account = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        account.Open();
        using var query = account.CreateCommand();
        query.CommandText = "SELECT receipt FROM receipts WHERE receipt LIKE $series";
        query.Parameters.AddWithValue("$series", $"{series}-%");
        using var rows = query.ExecuteReader();
        var receipts = new HashSet<string>();
        while (rows.Read()) receipts.Add(rows.GetString(0));
        return receipts;
    }

    /// <param name="seed">
    /// Another for each start: with the same one the bot would play a level it lost from the same start in the same way, and lose it
    /// until it gave the campaign up.
    /// </param>
    private Bot StartBot(int seed, params string[] more)
    {
        string[] arguments =
            [Path.Combine(AppContext.BaseDirectory, "keldane.dll"), "bot", "--profile", profile, "--seed", $"{seed}", .. more];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        var bot = new Bot(Process.Start(start)!);

        // Read as it comes, or a full pipe would hold the game up.
        bot.Process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } said) return;
            bot.Lines.Enqueue(said);
            if (PurchaseLines.Any(start => said.StartsWith(start, StringComparison.Ordinal))) bot.Purchases.Add(said);
        };
        bot.Process.BeginOutputReadLine();
        return bot;
    }

    private static string Said(Process program) => $"exit {program.ExitCode}, {program.StandardError.ReadToEnd().Trim()}";

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int processId, int signal);

    /// <summary>A running bot, what it has said, and the lines in which it took a price or handed over goods.</summary>
    private sealed record Bot(Process Process) : IDisposable
    {
        public ConcurrentQueue<string> Lines { get; } = [];

        public BlockingCollection<string> Purchases { get; } = [];

        public void Dispose()
        {
            Process.Dispose();
            Purchases.Dispose();
        }
    }
}
