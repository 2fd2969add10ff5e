/*
 * Tests the tools used for development and filming: the tutorial skip, colour tables, cinematic
 * shots, the filming bot and the cheat keys. Each test starts a game of its own, puts it into the
 * state in question, lets game time pass and reads the result from the game's shared instances.
 * The shot tests need the cinematic scene on top of a level, which Filming loads and waits for.
 */
namespace Keldane.Tests.DevTools;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void StartingInALevelLeavesTheLoadoutOfAProfilePastTheTutorial()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        TowerCatalogue.Frost.Interface.IsSelected = false;
        TowerCatalogue.Store.All.Where(tower => tower != TowerCatalogue.Frost).Take(5).ToList().ForEach(tower => tower.Interface.IsSelected = true);

        // The profile is already past the tutorial here, so this call must keep the five towers
        // picked by hand. Frost is left out of them to make a loadout chosen anew show itself.
        KeldaneGame.SkipTutorial();
        Assert.Equal(5, TowerCatalogue.Store.Loadout.Count);
        Assert.DoesNotContain(TowerCatalogue.Frost, TowerCatalogue.Store.Loadout);
    }

    [Fact]
    public void ColourTablesCanBeSteppedBackPastTheFirstAndForwardAgain()
    {
        using var game = GameHost.Started(game => game.OpenLanding(), developer: true);
        Scenes.Load(EditorLightningController.SceneName);
        game.Run(1);
        var tables = Scenes.Find<LutController>()!;

        // Stepping back from the start and forward again must land on the first table, and one
        // more step on the second, so going back past the first must not upset the position.
        tables.Prev();
        tables.Next();
        Assert.Same(tables.Luts[0], tables.Volume.Grade);
        tables.Next();
        Assert.Same(tables.Luts[1], tables.Volume.Grade);
    }

    [Fact]
    public void ADollyShotWithoutATrackKeepsTheCameraThatStandsInForIt()
    {
        using var game = GameHost.InLevel("LEVEL_GRASSLANDS_1");
        game.BeginPlay();
        SceneLoadingManager.Instance.AddOrRemove(CinematicController.SceneName, _ => { });
        game.Run(2);
        // Cleared only after the cinematic scene has settled and just before the shot, so the
        // dolly shot finds no track to ride.
        MapProvider.GetStructure().CameraTracks.Clear();

        CinematicController.Instance.SetCinematicEvent(new(CameraType.Dolly, TargetingType.LatestTower, TrackController.TrackType.Flyby));
        game.Run(1);

        Assert.NotEqual(CameraType.Dolly, CameraController.Instance.CurrentCameraType);
        Assert.False(CameraController.Instance.VirtualCameraDolly.Enabled);
    }

    [Fact]
    public void A_shot_ends_when_its_seconds_or_its_track_ends_run_out_whichever_comes_first()
    {
        using var game = GameHost.InLevel("LEVEL_GRASSLANDS_1");
        var film = Filming(game);
        // This is the only shot in the queue, so it also follows itself when its two loops are
        // over.
        var next = new CinematicEventData(CameraType.OrbitBirdsEye, TargetingType.None, Loops: 2, DurationSeconds: 30);
        film.EventQueSchema = new EventQueSchema { DB_ID = "FILM_TEST", CinematicEventQue = [next] };
        var shots = new List<CinematicEventData>();
        // Subscribed before the first shot is set, so that shot counts as the first entry in the
        // list.
        film.onCinematicChanged += shots.Add;

        film.SetCinematicEvent(new(CameraType.Fixed, TargetingType.None, DurationSeconds: 5));
        // At 4.9 seconds the five-second shot still stands, and at 5.1 the queue has taken over.
        game.Run(4.9f);
        Assert.Single(shots);
        game.Run(0.2f);
        Assert.Equal(next, shots[^1]);

        // The seconds of the last shot started over with it, and two track ends come first.
        film.OnCinematicEnd();
        // The first of two loops changes nothing. The second brings on the third shot although no
        // game time has passed, so the 30 seconds cannot have caused it.
        Assert.Equal(2, shots.Count);
        film.OnCinematicEnd();
        Assert.Equal(3, shots.Count);
        film.onCinematicChanged -= shots.Add;
    }

    [Fact]
    public void Following_enemies_before_the_first_wave_watches_a_gate_and_then_keeps_to_the_first_enemy()
    {
        using var game = GameHost.InLevel("LEVEL_GRASSLANDS_1");
        Filming(game).SetCinematicEvent(new(CameraType.Fixed, TargetingType.FollowEnemies));
        var camera = CameraController.Instance;
        // No enemy exists yet, so the camera has to follow one of the start positions instead.
        Assert.Contains(camera.VirtualCameraFixed.Follow, MapProvider.GetStructure().StartPositions);

        WaveProvider.SendNextWave();
        game.RunUntil(() => EnemyProvider.GetEnemies().Count > 0);
        var first = EnemyProvider.GetEnemies()[0];
        // A second enemy gives the camera something to switch to; without it, staying on the first
        // would prove nothing.
        game.RunUntil(() => EnemyProvider.GetEnemies().Count > 1);

        Assert.Same(first.Object, camera.VirtualCameraFixed.Follow);
        Assert.Same(first.Object, camera.VirtualCameraFixed.LookAt);
    }

    [Fact]
    public void A_bot_that_films_plays_the_level_at_normal_speed_with_its_interface_hidden()
    {
        using var game = GameHost.Started(game =>
        {
            // All of this is set before the level opens, so the bot and its filming are in force
            // from the level's first frame.
            KeldaneGame.SkipTutorial();
            GameSettings.Bot.WithCinematics = true;
            BotPlayer.IsActive = true;
            game.OpenLevel("LEVEL_GRASSLANDS_2");
        });

        // The bot builds before it sends the first wave, so the towers and the first shot are
        // checked only once waves have begun.
        game.RunUntil(() => GameManager.Instance.HasWavesBegun, withinSeconds: 300);

        Assert.NotEmpty(TowersProvider.BuiltTowers());
        Assert.Equal(CinematicController.Instance.EventQueSchemaList[0].CinematicEventQue[0], CinematicController.Instance.EventData);
        Assert.True(CameraController.Instance.VirtualCameraDolly.Enabled);
        Assert.False(HUDManager.Instance.mainCanvas!.Enabled);
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// D and Space together build the queued tower, while adding Shift turns combat text off
    /// instead. The waves do not begin in either row, so Space has no effect once an earlier key
    /// has acted.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.U, Key.I }, true, false, false, true)]
    [InlineData(new[] { Key.D, Key.Space }, false, false, true, true)]
    [InlineData(new[] { Key.Shift, Key.D, Key.Space }, false, false, false, false)]
    public void Of_the_cheat_keys_pressed_together_only_the_first_that_applies_acts(
        Key[] keys, bool isInterfaceHidden, bool haveWavesBegun, bool isQueuedTowerBuilt, bool isCombatTextShown)
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            game.OpenLevel("LEVEL_GRASSLANDS_1");
            game.BeginPlay();
        }, developer: true);
        var tile = MapProvider.GetStructure().BuildableTiles.First(tile => tile.recommendedPlace);
        // A queued tower gives the build key something to act on, and combat text is switched on
        // below so that a change to it can be seen.
        BuildingManager.Instance.QueBuildEvent(new TowerBuildEvent(Store.Instance.TowerStore.Loadout[0], tile));
        var options = SettingsManager.Instance.UserSettingsHandler;
        options.CombatTextEnabled = true;

        // All presses go in one batch before any release, so the game sees the keys held together.
        game.Send([.. keys.Select(key => new InputEvent.KeyPressed(key))]);
        game.Send([.. keys.Select(key => new InputEvent.KeyReleased(key))]);
        game.Run(1);

        // A missing canvas does not match the pattern and so counts as not hidden.
        Assert.Equal(isInterfaceHidden, HUDManager.Instance.mainCanvas is { Enabled: false });
        Assert.Equal(haveWavesBegun, GameManager.Instance.HasWavesBegun);
        Assert.Equal(isQueuedTowerBuilt, tile.HasTower);
        Assert.Equal(isCombatTextShown, options.CombatTextEnabled);
    }

    /// <summary>
    /// Waits for the controller's instance and then one more second, so that callers can set a shot
    /// at once.
    /// </summary>
    private static CinematicController Filming(GameHost game)
    {
        SceneLoadingManager.Instance.AddOrRemove(CinematicController.SceneName, _ => { });
        game.RunUntil(() => CinematicController.Instance is not null);
        game.Run(1);
        return CinematicController.Instance;
    }
}
