/*
 * Runs walkover trials, in which an army plays a level unattended, and checks their outcomes,
 * their effect on a lent profile and the choice of trials. The first two tests spawn a
 * WalkoverRun, step the game until it is over and look at its Failure before anything else. The
 * last one needs no game, since WalkoverTrial.For works on plain level schemas.
 */
namespace Keldane.Tests.DevTools;

public sealed class WalkoverTests
{
    /// <summary>
    /// The first level is tuned for the towers of a fresh profile, so the run must see that win: a run that made every army lose
    /// would pass every trial.
    /// </summary>
    [Fact]
    public void A_run_tells_the_fresh_profile_winning_the_first_level_from_two_plain_towers_losing_the_third()
    {
        using var game = new GameHost();
        var (first, third) = (LevelCatalogue.Grasslands[1], LevelCatalogue.Grasslands[3]);
        List<WalkoverOutcome> told = [];
        WalkoverTrial[] trials = [new(first, WalkoverArmy.FreshProfile), new(third, WalkoverArmy.Plain)];
        var run = Scenes.Spawn(nameof(WalkoverRun))
            .Add(new WalkoverRun { Trials = trials, PrepareProfile = KeldaneGame.SkipTutorial, Report = told.Add });

        game.RunUntil(() => run.IsOver, withinSeconds: 3600);

        Assert.Null(run.Failure);
        // Every outcome must have been reported once and in the order of the trials, which lets
        // the lines below pick them by index.
        Assert.Equal(run.Outcomes, told);
        var (fresh, plain) = (told[0], told[1]);
        // A pattern compares only with constants, so the wave reached is captured and then
        // compared with the level's count. Holds is false for the army that won and true for the
        // one that lost.
        Assert.True(fresh is { Won: true, Holds: false, WaveReached: var reached } && reached == fresh.Waves, fresh.ToString());
        Assert.True(fresh.Towers > 2, fresh.ToString());
        Assert.True(plain is { Won: false, Holds: true, Life: 0, Towers: 2 }, plain.ToString());
        // The two towers lose after the first wave has come and before the last.
        Assert.InRange(plain.WaveReached, 1, plain.Waves - 1);
    }

    [Fact]
    public void A_lent_profile_has_both_stores_set_aside_before_the_first_trial_wipes_it_and_both_then_start_alike()
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            WorldProgressHandler.HighestLevel = 5;
            game.OpenMenu();
        });
        game.RunUntil(() => Outside.Services.Backend.IsLoggedIn);
        Outside.Services.Backend.SetDisplayName("Lent", () => { }, error => throw new InvalidOperationException(error.Message));
        // The copy is judged by its files, so the new name has to be on disk before the run
        // starts. A row reads "first|second", hence the ending "|Lent".
        game.RunUntil(() => SavedRows.Of(game.ProfileFolder, "services.db", "account").Exists(row => row.EndsWith("|Lent")));
        WalkoverTrial[] trials = [new(LevelCatalogue.Grasslands[3], WalkoverArmy.Plain)];
        var run = Scenes.Spawn(nameof(WalkoverRun))
            .Add(new WalkoverRun { Trials = trials, PrepareProfile = KeldaneGame.SkipTutorial, Report = _ => { } });

        game.RunUntil(() => run.IsOver, withinSeconds: 3600);

        Assert.True(run.Failure is null, run.Failure);
        var copy = Assert.IsType<string>(run.ProgressCopy);
        Assert.Equal(game.ProfileFolder, Path.GetDirectoryName(copy));
        Assert.StartsWith("progress-before-walkover-", Path.GetFileName(copy));
        // Level 5 was set before the run, so finding it here shows that the copy was taken before
        // the profile was wiped.
        Assert.Contains("HIGHEST_UNLOCKED_LEVEL|5", SavedRows.Of(copy, "preferences.db", "preferences"));
        Assert.Contains(SavedRows.Of(copy, "services.db", "account"), row => row.EndsWith("|Lent"));

        // The trial played on an account begun afresh, as its progress was.
        Assert.DoesNotContain(SavedRows.Of(game.ProfileFolder, "services.db", "account"), row => row.EndsWith("|Lent"));
    }

    [Fact]
    public void Plain_towers_are_tried_from_the_third_campaign_level_and_a_fresh_profile_from_the_third_world()
    {
        LevelSchema Level(string id, int number, WorldTypes world) => new() { DB_ID = id, LevelNUmber = number, connectedToWorld = world };
        // Listed out of order on purpose, since the trials must come out by level number. Numbers
        // count from 0, which makes number 2 the third level.
        LevelSchema[] levels =
        [
            Level("STONE", 40, WorldTypes.Stone), Level("SECOND", 1, WorldTypes.Grass), Level("THIRD", 2, WorldTypes.Grass),
            Level("CHALLENGE", -1, WorldTypes.Challenge), Level("AUTUMN", 20, WorldTypes.Autum),
            Level("GARDEN", 70, WorldTypes.Royal_Gardens),
        ];

        var trials = WalkoverTrial.For(levels).Select(trial => $"{trial.Level.DB_ID} {trial.Army}");

        // SECOND is too early and CHALLENGE, numbered -1, is no campaign level, so neither is
        // tried. AUTUMN gets plain towers only, and from STONE on each level is tried with both
        // armies.
        Assert.Equal(
            ["THIRD Plain", "AUTUMN Plain", "STONE Plain", "STONE FreshProfile", "GARDEN Plain", "GARDEN FreshProfile"], trials);
    }
}
