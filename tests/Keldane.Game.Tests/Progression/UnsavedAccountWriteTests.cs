/*
 * Checks that five kinds of write reach the account only when the game can also save its progress.
 * Prepare gives, for one kind, an action that makes the write, a reader of its trace and the
 * change to expect. The tests make the write in a run whose profile is spoiled, then again in a
 * run whose profile is put right, and compare the trace with its value at the start. Spoiling and
 * repairing both come between Restart and Visit, while the profile is not in use.
 */
using Keldane.Tests.Interface;
using static Keldane.Content.TowerCatalogue;
using static Keldane.Tests.Progression.UnsavedProgress;

namespace Keldane.Tests.Progression;

/// <summary>
/// The account keeps nothing that the progress could not: while the progress cannot be saved, a result, an achievement or a balance
/// that the account took in would outlast the run that earned it, and the same thing earned again would count twice.
/// </summary>
public sealed class UnsavedAccountWriteTests
{
    private const int Honour = 5;

    /// <summary>
    /// The cases come from the enum itself, so a new kind of write is tested as soon as it is
    /// declared, and fails until Prepare knows it.
    /// </summary>
    public static TheoryData<AccountWrite> Writes => [.. Enum.GetValues<AccountWrite>()];

    private static IBackend Account => Outside.Services.Backend;

    private static string TalentsBought => AchievementService.GetAchievementName(AchievementTypes.Purchase_5_Talents)!;

    [Theory]
    [MemberData(nameof(Writes))]
    public void The_account_is_asked_to_keep_nothing_while_the_progress_cannot_be_saved_and_once_when_it_can(AccountWrite kind)
    {
        using var game = MenuPlay.AtHome();
        // Prepare may deposit honour points, so it has to run while the progress can still be
        // saved, and before the starting value is read.
        var (make, read, step) = Prepare(game, kind);
        var before = read(game);

        game.Restart();
        var putRight = Spoil(game.ProfileFolder, Trouble.FolderInPlaceOfTheProgress);
        Visit(game);
        make(game);
        game.Step(3);
        // The reader asks the account and not the game's own state, so a write that slipped
        // through would show up here.
        Assert.Equal(before, read(game));

        game.Restart();
        putRight();
        Visit(game);
        make(game);
        game.Step(3);
        // Exactly one step is allowed: a larger change would mean that the write from the spoiled
        // run had been kept and sent as well.
        Assert.Equal(before + step, read(game));
        Assert.Empty(game.Errors);
    }

    /// <summary>A talent bought while nothing is saved is not bought once the progress is back, and counts only when bought again.</summary>
    [Fact]
    public void A_talent_bought_while_the_progress_cannot_be_saved_counts_towards_its_achievement_only_when_it_is_bought_again()
    {
        // The metal is given before the first restart, so that both later runs can pay for the
        // talent.
        using var game = MenuPlay.AtHome(_ => StatsManager.Metals.Set(1000));
        var talent = Arrow.TalentNodes[0].TalentSchema;
        var before = Outside.Services.Achievements.StateOf(TalentsBought).Progress;

        game.Restart();
        var putRight = Spoil(game.ProfileFolder, Trouble.FolderInPlaceOfTheProgress);
        Visit(game);
        Learn(game);
        // Within the spoiled run the talent does count as bought; only the achievement in the
        // account must stay where it was.
        Assert.Equal(1, Arrow.Talents.GetStacksBought(talent));
        Assert.Equal(before, Outside.Services.Achievements.StateOf(TalentsBought).Progress);

        game.Restart();
        putRight();
        Visit(game);
        // The purchase went with the run that could not save it, so the talent can be learned
        // again and now counts once.
        Assert.Equal(0, Arrow.Talents.GetStacksBought(talent));
        Learn(game);
        Assert.Equal(before + 1, Outside.Services.Achievements.StateOf(TalentsBought).Progress);
        Assert.Empty(game.Errors);
    }

    private static void Learn(GameHost game)
    {
        var view = game.OpenTower(Arrow);
        game.Tap(view, "Talents");
        var tree = game.Shown<TowerTalentTreeView>();
        // The first element of the tree has to be the talent of the first node, since that is the
        // one whose stacks the test reads.
        game.Tap(tree.TalentTreeContainerPartial.GetTowerTalentElements()[0]);
        game.Tap(tree, "Learn");
    }

    /// <summary>What makes a write of the kind as the game makes it, what reads its trace in the account, and how far one moves it.</summary>
    private static (Action<GameHost> Make, Func<GameHost, int> Read, int Step) Prepare(GameHost game, AccountWrite kind)
    {
        switch (kind)
        {
            case AccountWrite.Charge:
                // The deposit has to cover the bundle, as a charge that could not be paid would
                // leave the balance unchanged in the second run too.
                game.Deposit(Currencies.HonorPoints, 100);
                var bundle = ShopCatalogue.Store.RankedItems.First(item => item.typeOfCurrency == CurrencyTypes.HonorPoints);
                return (_ => ShopManager.Purchase(new PurchaseData(bundle)), HonourInAccount, -bundle.Cost);
            case AccountWrite.BoardResult:
                return (_ =>
                {
                    // The level is set inside the action because the action runs after a restart,
                    // and the result belongs to the board of the current level.
                    LevelProvider.SetLevel(Economy.FirstLevel);
                    BackendManager.Instance.SendToLeaderboard(-30);
                }, FirstLevelBoard, -30);
            case AccountWrite.AchievementProgress:
                return (_ => new ProgressAchievmentCommand(AchievementTypes.Purchase_5_Talents).Execute(),
                    _ => Outside.Services.Achievements.StateOf(TalentsBought).Progress, 1);
            case AccountWrite.AchievementUnlock:
                // An unlock has no count, so the reader turns it into 0 or 1 and the step is 1.
                var builderBought = AchievementService.GetAchievementName(AchievementTypes.Builder_Purchased)!;
                return (_ => new UnlockAchievmentCommand(AchievementTypes.Builder_Purchased).Execute(),
                    _ => Outside.Services.Achievements.StateOf(builderBought).IsUnlocked ? 1 : 0, 1);
            case AccountWrite.Balance:
                return (_ => new ExternalCurrencyTransactionCommand(new Transaction<int>(RewardsManager.Instance)
                {
                    TransactionType = ExternalCurrencyClient.AddContract,
                    TransactionMeta = CurrencyTypes.HonorPoints.GetCode(),
                    Value = Honour,
                }).Execute(), HonourInAccount, Honour);
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "Every account write needs its case here.");
        }
    }

    /// <summary>
    /// A currency that the account does not list reads as 0.
    /// </summary>
    private static int HonourInAccount(GameHost game) =>
        Ask<InventoryResult>(game, Account.GetInventory).Balances.GetValueOrDefault(CurrencyTypes.HonorPoints.GetCode());

    private static int FirstLevelBoard(GameHost game)
    {
        // The name of the board depends on the level mode as well as the level, so it is worked
        // out at each reading. A board without a result reads as 0, which makes -30 the full step.
        var board = LeaderboardNames.Of(Economy.FirstLevel, LevelLoadingHandler.LevelMode);
        return Ask<List<StatisticValue>>(game, Account.GetStatistics).Find(value => value.Name == board)?.Value ?? 0;
    }

    /// <summary>The account's own answer, which comes on a later frame.</summary>
    private static T Ask<T>(GameHost game, Action<Action<T>, Action<BackendError>> request) where T : class
    {
        T? answer = null;
        BackendError? error = null;
        request(result => answer = result, failure => error = failure);
        // Either callback ends the wait, so a refusal is reported with the account's message
        // instead of as a timeout.
        game.RunUntil(() => answer is not null || error is not null, withinSeconds: 5, what: "the account answers");
        return answer ?? throw new InvalidOperationException($"The account did not answer: {error!.Message}");
    }
}
