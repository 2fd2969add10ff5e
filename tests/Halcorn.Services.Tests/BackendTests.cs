/*
 * Runs the player's account backend against real files in a profile folder, with a clock that the
 * tests set. Requests answer through a success or a failure callback, which the rig turns into a
 * result or an error code, null meaning success. The first tests cover balances, boards, rewards
 * and receipts; the later ones damage, block or fill the storage, then check the answer, the
 * notices to the player and what is left on disk. Apart from requests meant to be refused, a login
 * must come first, and again after each restart.
 */
namespace Halcorn.Services.Tests;

public sealed class BackendTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's account,
    /// clock or notices.
    /// </summary>
    private readonly ServicesRig _rig = new();

    /// <summary>
    /// Asks the backend again at each read, so it shows the balances under the clock as it stands
    /// then.
    /// </summary>
    private InventoryResult Inventory => _rig.Ask<InventoryResult>(_rig.Backend.GetInventory);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheAccountSurvivesARestartOnAnotherDevice()
    {
        Assert.Equal(BackendErrorCode.NotLoggedIn, Add("HP", 5));
        var first = _rig.Login();
        Add("HP", 5);
        Submit("campaign", -90);
        // The quote and the braces would break a name that was pasted into a query or used as a
        // format string.
        _rig.Try((ok, fail) => _rig.Backend.SetDisplayName("O'Hara {0}", ok, fail));

        _rig.Restart();

        // Another device gets the same account back, since it is kept in the profile; only the
        // new-account flag and the name differ from the first login.
        Assert.Equal(first with { IsNewAccount = false, DisplayName = "O'Hara {0}" }, _rig.Login("another"));
        Assert.Equal(5, Inventory.Balances["HP"]);
        var expected = new PlayerLeaderboardEntry { BackendId = first.BackendId, DisplayName = "O'Hara {0}", StatValue = -90 };
        Assert.Equal([expected], Board("campaign").Entries);
    }

    [Fact]
    public void BalancesRefuseOverdraftsNegativeAmountsAndUnknownCodes()
    {
        _rig.Login();
        // A new account holds 3 SC, so 4 is refused and 3 empties it. The final 0 also shows that
        // the refused requests took nothing.
        Assert.Equal(BackendErrorCode.InsufficientFunds, Subtract("SC", 4));
        Assert.Equal(BackendErrorCode.InvalidRequest, Subtract("SC", -1));
        Assert.Equal(BackendErrorCode.NotFound, Add("??", 1));
        Assert.Null(Subtract("SC", 3));
        Assert.Equal(0, Inventory.Balances["SC"]);
    }

    [Fact]
    public void AStatisticKeepsItsBestValueAndZeroIsNoResult()
    {
        _rig.Login();
        // Higher is better, so -60 beats -90 and -75. Zero would beat them all if it counted, and
        // it is sent both first and later to show that it never does.
        foreach (var score in new[] { 0, -90, -60, 0, -75 })
            Submit("campaign", score);

        Assert.Equal(-60, Board("campaign").Entries.Single().StatValue);
        Assert.Null(Board("campaign").NextReset);
    }

    [Theory]
    [InlineData("day1", "2026-03-29", 1)]
    [InlineData("week", "2026-03-30", 10)]
    [InlineData("month", "2026-04-01", 100)]
    public void ABoardResetsAtLocalMidnightAndPaysOnce(string board, DateTime reset, int prize)
    {
        _rig.Login();
        Submit(board, 12);
        // The reset falls on local midnight but is told in universal time, two hours earlier.
        Assert.Equal(reset.AddHours(-2), Board(board).NextReset);

        _rig.Now = reset.AddSeconds(-1);
        Assert.Single(Board(board).Entries);

        _rig.Now = reset;
        Assert.Empty(Board(board).Entries);
        Assert.Equal(2, Board(board).Version);

        // The clock goes back into the period that was just paid, and the player places again. The
        // account does not return to that period, so coming forward again must not pay a second
        // prize.
        _rig.Now = reset.AddDays(-1);
        Submit(board, 12);
        _rig.Now = reset;
        Assert.Equal(prize, Inventory.Balances["HP"]);
    }

    [Fact]
    public void PlacingOnEveryBoardPaysOneTokenAPeriod()
    {
        _rig.Login();
        for (var day = 0; day < 2; day++, _rig.Now = _rig.Now.AddDays(1))
        {
            Submit("day1", -30);
            Assert.Equal(day, Inventory.Balances["DC"]);
            // The token needs both daily boards: the first alone leaves the balance as it was, the
            // second adds one, and a better result on the same day adds nothing.
            Submit("day2", -30);
            Submit("day2", -20);
            Assert.Equal(day + 1, Inventory.Balances["DC"]);
        }
    }

    [Fact]
    public void DailyRewardsCycleAndNeitherPileUpNorRepeat()
    {
        _rig.Login();

        // The clock set back to the day before the account began, and then to a day that has paid, pays nothing.
        var earlier = _rig.Now.AddDays(-1);
        // The numbers are the reward day that follows each claim, in a cycle of three. Five days
        // pass between rounds, yet only one claim succeeds in each, and the gap does not restart
        // the cycle.
        foreach (var nextDay in new[] { 2, 3, 1 })
        {
            Assert.Null(Claim());
            Assert.Equal(BackendErrorCode.InsufficientFunds, Claim());
            var today = _rig.Now;
            _rig.Now = earlier;
            Assert.Equal(BackendErrorCode.InsufficientFunds, Claim());
            _rig.Now = today;
            Assert.Equal(BackendErrorCode.InsufficientFunds, Claim());
            Assert.Equal([new("loginCount", nextDay)], _rig.Ask<List<StatisticValue>>(_rig.Backend.GetStatistics));
            (earlier, _rig.Now) = (today, today.AddDays(5));
        }
    }

    [Fact]
    public void AContainerOpensAsOftenAsItHasUses()
    {
        _rig.Login();
        // The account begins with one container that has two uses. The first opening leaves it
        // with one, the second removes it, and a third finds nothing.
        var id = Inventory.Items.Single().InstanceId;

        Assert.Null(Open());
        Assert.Equal([new("gift", id, 1)], Inventory.Items);
        Assert.Null(Open());
        Assert.Empty(Inventory.Items);
        Assert.Equal(BackendErrorCode.NotFound, Open());

        BackendErrorCode? Open() => _rig.Try((ok, fail) => _rig.Backend.OpenContainer(id, ok, fail));
    }

    [Fact]
    public void AChargeAskedAgainUnderItsReceiptIsMadeOnceAndItsRefundGivesBackOnce()
    {
        _rig.Login();
        var container = Inventory.Items.Single().InstanceId;
        // The second round repeats each request under the same receipt. It must answer with
        // success, as a caller that lost the first answer needs, but change nothing: SC goes from
        // 3 to 1 rather than failing for lack of funds, and the container loses one use of its
        // two.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Null(_rig.Try((ok, fail) => _rig.Backend.SubtractCurrency(new("SC", 2), ok, fail, "buy")));
            Assert.Null(_rig.Try((ok, fail) => _rig.Backend.RunScript("claim", _ => ok(), fail, "day")));
            Assert.Null(_rig.Try((ok, fail) => _rig.Backend.OpenContainer(container, ok, fail, "open")));
        }

        Assert.Equal((1, 0, 1), (Inventory.Balances["SC"], Inventory.Balances["DR"], Inventory.Items.Single().RemainingUses));
        Assert.Equal([new("loginCount", 2)], _rig.Ask<List<StatisticValue>>(_rig.Backend.GetStatistics));

        // The second refund of "buy" succeeds without paying again, so SC stops at 3. Refunding
        // "day" is accepted too, but leaves DR at 0.
        Refund("buy");
        Refund("buy");
        Refund("day");
        Assert.Equal((3, 0), (Inventory.Balances["SC"], Inventory.Balances["DR"]));

        // A refunded charge is forgotten, so asking for it again charges afresh.
        Assert.Null(_rig.Try((ok, fail) => _rig.Backend.SubtractCurrency(new("SC", 2), ok, fail, "buy")));
        Assert.Equal(1, Inventory.Balances["SC"]);

        void Refund(string receipt) => Assert.Null(_rig.Try((ok, fail) => _rig.Backend.Refund(receipt, ok, fail)));
    }

    [Fact]
    public void ADamagedFileIsSetAside()
    {
        // Not a database at all, and with no good copy beside it, so login begins a new account.
        // The garbage must survive unchanged under the new name.
        var garbage = new string('x', 5000);
        _rig.Write("services.db", garbage);

        Assert.True(_rig.Login().IsNewAccount);
        Assert.Contains("damaged", Assert.Single(_rig.Notices));
        Assert.Equal(garbage, File.ReadAllText(Path.Combine(_rig.Profile, "services.db.damaged-1")));
    }

    [Fact]
    public void AFileWhoseHeaderNamesAFormatOfNoKnownKindIsSetAsideAndTheLastGoodCopyBroughtBack()
    {
        // SQLite keeps its schema format in four header bytes from offset 44, highest first, so
        // this is the lowest of them. It knows formats 1 to 4, which makes 9 unreadable while the
        // rest of the file stays whole.
        const int SchemaFormatByte = 47;
        _rig.Login();
        Assert.Null(Add("HP", 5));
        _rig.Restart();
        var account = Path.Combine(_rig.Profile, "services.db");
        var bytes = File.ReadAllBytes(account);
        bytes[SchemaFormatByte] = 9;
        File.WriteAllBytes(account, bytes);

        Assert.False(_rig.Login().IsNewAccount);
        Assert.Contains("damaged", Assert.Single(_rig.Notices));
        Assert.Equal(5, Inventory.Balances["HP"]);
        Assert.Equal(bytes, File.ReadAllBytes(account + ".damaged-1"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsAnErrorAnswer()
    {
        // A folder in the file's place makes opening fail, which must reach the failure callback
        // instead of being thrown.
        Directory.CreateDirectory(Path.Combine(_rig.Profile, "services.db"));

        Assert.Equal(BackendErrorCode.Unavailable, _rig.Try((ok, fail) => _rig.Backend.Login(new("device", "", ""), _ => ok(), fail)));
        Assert.False(_rig.Backend.IsLoggedIn);
    }

    [Theory]
    [InlineData("services.db-journal")]
    [InlineData("services.db-wal")]
    [InlineData("services.db-shm")]
    public void AFolderWhereSqliteKeepsAJournalIsToldAsSuchAndTheAccountIsKeptForWhenItIsGone(string journal)
    {
        _rig.Login();
        Assert.Null(Add("HP", 5));
        _rig.Restart();
        // SQLite uses these names beside the database, so a folder there stops it from opening a
        // healthy account. The account must not be set aside as damaged, and the notice has to
        // name the obstacle in words a player can act on.
        var folder = Directory.CreateDirectory(Path.Combine(_rig.Profile, journal));

        Assert.Equal(BackendErrorCode.Unavailable, _rig.Try((ok, fail) => _rig.Backend.Login(new("device", "", ""), _ => ok(), fail)));
        Assert.Contains($"{journal} out of the way, as it is not a plain file but a folder", Assert.Single(_rig.Notices));
        Assert.DoesNotContain("SQLite", _rig.Notices[0]);
        Assert.Empty(Directory.GetFiles(_rig.Profile, "*.damaged-*"));

        folder.Delete();
        _rig.Login();
        Assert.Equal(5, Inventory.Balances["HP"]);
    }

    [Fact]
    public void AnEmptyLastGoodCopyIsNoCopy()
    {
        _rig.Write("services.db", new string('x', 5000));
        // SQLite opens a file of no bytes as a valid, empty database, so a check for damage alone
        // would accept this as a good copy.
        _rig.Write("services.backup.db", "");

        Assert.True(_rig.Login().IsNewAccount);
        Assert.Contains("There is no good copy, so a new account begins.", Assert.Single(_rig.Notices));
    }

    [AdministratorFact]
    public void OnAFullDiskAChangeFailsUntilThereIsRoomAndThePlayerIsToldOnceEachWay()
    {
        var folder = Path.Combine(_rig.Profile, "small");
        using var disk = DiskTrouble.SmallDisk(folder);
        // The inner block disposes the rig, and with it the open account, before the small disk is
        // taken away.
        using (var rig = new ServicesRig(folder))
        {
            rig.Login();
            Assert.Null(rig.Try((ok, fail) => rig.Backend.AddCurrency(new("HP", 5), ok, fail)));
            var filler = DiskTrouble.Fill(folder);

            // Both failed attempts leave the balance at 5 and it can still be read, but only the
            // first adds a notice.
            Assert.Equal(BackendErrorCode.Unavailable, rig.Try((ok, fail) => rig.Backend.AddCurrency(new("HP", 7), ok, fail)));
            Assert.Equal(5, rig.Ask<InventoryResult>(rig.Backend.GetInventory).Balances["HP"]);
            Assert.Equal(BackendErrorCode.Unavailable, rig.Try((ok, fail) => rig.Backend.AddCurrency(new("HP", 7), ok, fail)));
            Assert.Contains("the disk is not full", Assert.Single(rig.Notices));

            File.Delete(filler);
            Assert.Null(rig.Try((ok, fail) => rig.Backend.AddCurrency(new("HP", 7), ok, fail)));
            Assert.Equal([rig.Notices[0], "Your account can be reached again."], rig.Notices);
            // Only what reached the disk survives the restart: 12 is 5 + 7, so neither failed
            // attempt was applied later.
            rig.Restart();
            rig.Login();
            Assert.Equal(12, rig.Ask<InventoryResult>(rig.Backend.GetInventory).Balances["HP"]);
        }
    }

    [Fact]
    public void ALastGoodCopyThatCannotBeWrittenIsToldOfOnceTheAccountItselfIsKept()
    {
        // A folder blocks the copy's path from the start. Changes must still succeed, and repeated
        // failures to copy give one notice.
        Directory.CreateDirectory(Path.Combine(_rig.Profile, "services.backup.db"));

        _rig.Login();
        Assert.Null(Add("HP", 5));
        Assert.Null(Add("HP", 5));

        Assert.Contains("The last good copy of your account cannot be written", Assert.Single(_rig.Notices));
        Assert.Equal(10, _rig.Ask<InventoryResult>(_rig.Backend.GetInventory).Balances["HP"]);
    }

    [Fact]
    public void ALastGoodCopyThatFailedBeforeAChangeIsTriedAgainAndNotToldOfOnceItWorks()
    {
        var backup = Path.Combine(_rig.Profile, "services.backup.db");
        _rig.Login();
        _rig.Restart();
        File.Delete(backup);
        // The copy fails at the next login, but the player is not told yet. The folder is gone
        // before the change, which tries again and succeeds, so there is nothing to tell.
        Directory.CreateDirectory(backup);
        _rig.Login();

        Directory.Delete(backup);
        Assert.Null(Add("HP", 5));

        Assert.Empty(_rig.Notices);
        Assert.True(File.Exists(backup));
    }

    [AdministratorFact]
    public void ADamagedAccountOnAFullDiskLeavesNoUnfinishedCopyAndIsBroughtBackOnceThereIsRoom()
    {
        const int RoomToOpenButNotToCopy = 48 << 10;
        var folder = Path.Combine(_rig.Profile, "small");
        using var disk = DiskTrouble.SmallDisk(folder);
        using (var rig = new ServicesRig(folder))
        {
            rig.Login();
            Assert.Null(rig.Try((ok, fail) => rig.Backend.AddCurrency(new("HP", 5), ok, fail)));
            rig.Restart();
            var account = Path.Combine(folder, "services.db");
            // Half the file keeps a readable header but lacks pages that it counts on, so SQLite
            // finds the damage only once it has opened it.
            File.WriteAllBytes(account, File.ReadAllBytes(account)[..(int)(new FileInfo(account).Length / 2)]);
            var filler = DiskTrouble.Fill(folder);
            // Room for SQLite to open the file and find it damaged, but not for the last good copy to take its place.
            using (var stream = new FileStream(filler, FileMode.Open)) stream.SetLength(stream.Length - RoomToOpenButNotToCopy);

            Assert.Equal(BackendErrorCode.Unavailable, rig.Try((ok, fail) => rig.Backend.Login(new("device", "", ""), _ => ok(), fail)));
            // The failed restore must clean up its partly written copy, which would otherwise take
            // up room on the full disk.
            Assert.Empty(Directory.GetFiles(folder, "*.new"));

            File.Delete(filler);
            rig.Login();
            Assert.Equal(5, rig.Ask<InventoryResult>(rig.Backend.GetInventory).Balances["HP"]);
        }
    }

    /// <summary>
    /// Like the two helpers below, gives null on success and the error code on failure, so a test
    /// can assert either.
    /// </summary>
    private BackendErrorCode? Add(string code, int amount) => _rig.Try((ok, fail) => _rig.Backend.AddCurrency(new(code, amount), ok, fail));

    private BackendErrorCode? Subtract(string code, int amount) =>
        _rig.Try((ok, fail) => _rig.Backend.SubtractCurrency(new(code, amount), ok, fail));

    private BackendErrorCode? Claim() => _rig.Try((ok, fail) => _rig.Backend.RunScript("claim", _ => ok(), fail));

    /// <summary>
    /// Fails the test if the backend refuses, so even a zero, which counts as no result, must be
    /// accepted without an error.
    /// </summary>
    private void Submit(string name, int value) => Assert.Null(_rig.Try((ok, fail) => _rig.Backend.SubmitStatistic(name, value, ok, fail)));

    private LeaderboardResult Board(string name) =>
        _rig.Ask<LeaderboardResult>((ok, fail) => _rig.Backend.GetLeaderboardAroundPlayer(name, 3, ok, fail));
}
