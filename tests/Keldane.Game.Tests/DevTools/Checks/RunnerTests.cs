/*
 * Drives the checks runner with small suites of its own and compares the printed lines, the totals
 * and each suite's recorded results. OneCase gives a group a case that passes, Mishaps fails in
 * three different ways before a case that inspects the field, and Walls asks the tower fixture for
 * tiles on a map with hardly any room. A Trial supplies a new game for each test and is disposed
 * after it.
 */
namespace Keldane.Tests;

public sealed class RunnerTests : IDisposable
{
    private readonly Trial trial = new();

    public void Dispose() => trial.Dispose();

    [Fact]
    public void Each_group_runs_its_cycles_and_an_empty_one_is_passed_over_as_a_failure()
    {
        // Set beforehand, so that the false at the end can only come from the run.
        BuildProcessingHandler.IsProcessingBuild = true;
        var run = trial.Run(onlyGroup: null, maxRuns: 2, addSuites: runner =>
        {
            ChecksScene.AddGroup(runner, TestNamespace.Towers, new OneCase("first"), new OneCase("second"));
            ChecksScene.AddGroup(runner, TestNamespace.Pathing, new OneCase("skipped") { shouldSkip = true });
            ChecksScene.AddGroup(runner, TestNamespace.Load, new OneCase("last"));
        });

        // A group finishes both its cycles before the next one starts, and the title is the last
        // word of its "ok" line, so titles here must be single words.
        Assert.Equal(
            ["first", "second", "first", "second", "last", "last"],
            trial.Lines.Where(line => line.StartsWith("  ok", StringComparison.Ordinal)).Select(line => line.Split(' ')[^1]));
        // Two cases and one case, each run in two cycles, make the six passes.
        Assert.Equal((6, 3), (run.Passed, run.Failed));
        Assert.Contains("  FAIL  The group Pathing ran no case", trial.Lines);
        Assert.EndsWith("All tests completed - 1 / 1 passed.", TestPainter.Instance.testResultsText.PlainText);
        Assert.Equal(0, Storage.GetInt(TestsManager.GroupKey));
        Assert.False(BuildProcessingHandler.IsProcessingBuild);
    }

    /// <summary>
    /// With a single group the only valid index is 0, so the rows lie on either side of the range.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void A_saved_group_that_does_not_exist_starts_the_run_at_the_first(int saved)
    {
        var run = trial.Start(TestNamespace.Towers, runner => ChecksScene.AddGroup(runner, TestNamespace.Towers, new OneCase("first")));
        // Written after Start, which runs no frames itself, and before RunUntil, whose frames have
        // to cope with the bad index.
        Storage.SetInt(TestsManager.GroupKey, saved);
        trial.Game.RunUntil(() => run.IsOver);
        Assert.Equal((1, 0), (run.Passed, run.Failed));
    }

    [Fact]
    public void A_case_that_goes_wrong_fails_alone_and_leaves_the_field_empty()
    {
        var suite = new Mishaps();
        var run = trial.Run(suite);

        // The texts are compared whole, so they also show what is missing: the expectation that
        // held in "wrong" adds no line, and nothing after the wait in "late" was reached.
        Assert.Equal(
            [
                new("wrong\n  - types: expected 3 toBe 3\n", false),
                new("late\n  - Waited 2 s in vain for Watch.Kills > 1\n", false),
                new("logs\n  - The game logged an error: out of order\n", false),
                new("empty", true),
            ],
            suite.Tests);
        Assert.Equal((1, 3), (run.Passed, run.Failed));
    }

    [Fact]
    public void The_fixture_builds_instant_towers_and_tries_other_tiles_until_none_is_left()
    {
        var suite = new Walls { LevelSchema = Narrows() };
        trial.Run(suite);
        // The first case gets the one tile that leaves the way open, the second asks in the same
        // manner and finds none left, and the third is refused the tile it names.
        Assert.Equal(
            [
                new("beside the way", true),
                new("no room\n  - No tile would take the tower\n", false),
                new("on the way\n  - No tile would take the tower\n", false),
            ],
            suite.Tests);
    }

    private static LevelSchema Narrows()
    {
        // The template has to be registered under the key of the same name that MapAssetId gives
        // below, or the level would not find its map.
        Assets.Register(Maze.KeyOf("Narrows"), DrawnMap.Template(MapReader.Read("Narrows", "theme: Grasslands\nmap:\nS........E\n    o")));
        return new LevelSchema { DB_ID = "NARROWS", mapSettings = new() { MapAssetId = "Narrows" } };
    }

    private sealed class OneCase(string title) : BaseEnemyTests
    {
        protected override IEnumerable<Scenario> Scenarios() => [new(title, Steps())];

        /// <summary>
        /// An iterator's body does not run when Scenarios calls it, only when the runner steps
        /// through it, so creating the scenarios spawns nothing.
        /// </summary>
        private IEnumerator<Wait> Steps()
        {
            yield return SpawnEnemy();
        }
    }

    private sealed class Mishaps : BaseTowerTest
    {
        public override int TestCaseTimeout => 2;

        protected override IEnumerable<Scenario> Scenarios() =>
            [new("wrong", Wrong()), new("late", Late()), new("logs", Logs()), new("empty", Empty())];

        private static IEnumerator<Wait> Logs()
        {
            // No expectation fails in this case, so the logged error alone must fail it.
            Log.Error("out of order");
            yield break;
        }

        private IEnumerator<Wait> Wrong()
        {
            Expect("right", 3, 3);
            // As objects, the int 3 and the float 3 are unequal although both print as 3, which
            // explains the odd "expected 3 toBe 3".
            Expect<object>("types", 3, 3f);
            yield break;
        }

        private IEnumerator<Wait> Late()
        {
            yield return SellAndCreateTower();
            yield return SpawnEnemy();
            // Only one enemy was spawned, so the count cannot pass 1 and the wait lasts until the
            // two-second timeout.
            yield return Until(() => Watch.Kills > 1);
            Expect("went on after the wait", false);
        }

        private IEnumerator<Wait> Empty()
        {
            // Runs last, after "late" was cut off with a tower and an enemy on the field, and so
            // shows that a failed case is cleared up too.
            Expect("towers and enemies", Scenes.FindAll<BaseTower>().Count + Scenes.FindAll<BaseAI>().Count, 0);
            yield break;
        }
    }

    private sealed class Walls : BaseTowerTest
    {
        protected override IEnumerable<Scenario> Scenarios() =>
            [new("beside the way", Anywhere()), new("no room", Anywhere()), new("on the way", OnTheWay())];

        private IEnumerator<Wait> Anywhere()
        {
            yield return SpawnTower(TowerCatalogue.Wall);
            Expect("on the one tile that leaves the way open", LastTower.Tile.recommendedPlace);
        }

        private IEnumerator<Wait> OnTheWay()
        {
            yield return SpawnTower(new TowerBuildEvent(TowerSchema, MazeStructure.BuildableTiles.Find(tile => !tile.recommendedPlace)));
        }
    }
}
