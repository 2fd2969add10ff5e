/*
 * Reads the keyboard once a frame and turns key presses into cheats on the running level. With
 * Control held, a frame goes to the control keys alone; otherwise the enemy keys are read, and
 * then the table of cheats is searched for one match. Shift is no separate mode: some actions ask
 * for it as they run and change what they do. Tower keys all end in PlaceTower, which builds on
 * the selected tile or queues the build.
 */
namespace Keldane.DevTools;

/// <summary>The cheat keys of developer mode. docs/development.md lists them.</summary>
public sealed class DevComputerController : Component
{
    private const float ZoomStep = 10;
    private const float ImmunitySeconds = 10;

    /// <summary>
    /// The order matters, as the first match wins: the range at the end, which runs from Digit1 to
    /// the key before F12, gives way to entries above it.
    /// </summary>
    private static readonly Cheat[] Keys =
    [
        new(Key.U, () => ViewProvider.SetInterfaceShown(HUDManager.Instance.mainCanvas is { Enabled: false })),
        new(Key.B, Zoom),
        new(Key.I, WaveProvider.SendNextWave),
        new(Key.O, NavigationManager.GoToGame),
        new(Key.P, NavigationManager.GoToMenu),
        new(Key.J, () => TimeManager.Instance.SetGameSpeed(GameTimeType.Slow)),
        new(Key.K, () => TimeManager.Instance.SetGameSpeed(GameTimeType.Normal)),
        new(Key.L, () => TimeManager.Instance.SetGameSpeed(GameTimeType.Double)),
        new(Key.Z, () => StatsManager.Life.Value += 5),
        new(Key.X, () => StatsManager.Crystals.Value += 100),
        new(Key.M, () => GameManager.Instance.LevelSuccess()),
        new(Key.N, () => GameManager.Instance.LevelFail()),
        new(Key.D, UseFilmSettings, WithShift: true),
        new(Key.H, CastSpell),
        new(Key.V, () => new StoredLayoutHandler(LevelProvider.LevelSchema.DB_ID).RestoreLayout()),
        new(Key.E, () => TouchManager.Instance.GetHoveredTower()?.Upgrade()),
        new(Key.S, () => TouchManager.Instance.GetHoveredTower()?.Sell(giveRefund: true)),
        new(Key.W, () => PlaceTower(Store.Instance.TowerStore.Wall)),
        new(Key.Space, () => BuildingManager.Instance.ConsumeQueEvent()),
        .. Enumerable.Range(0, Key.F12 - Key.Digit1).Select(i => new Cheat(Key.Digit1 + i, () => PlaceUnlocked(i))),
    ];

    private static bool WithShift => Input.IsHeld(Key.Shift);

    public static void PlaceTower(TowerSchema tower)
    {
        // No selected tile and a tile that already has a tower both end here, so nothing is built
        // or queued.
        if (TouchManager.Instance.GetSelectedTile() is not { HasTower: false } tile) return;
        if (WithShift) BuildingManager.Instance.QueBuildEvent(new TowerBuildEvent(tower, tile));
        else BuildingManager.Instance.BuildTower(new TowerBuildEvent(tower, tile));
    }

    protected override void OnFrame()
    {
        // Relies on the order of the states: before ReadyToPlay no key acts, not even those that
        // change the scene.
        if (GameManager.Instance.CurrentGameState < GameManager.InGameState.ReadyToPlay) return;
        // Returning here keeps a chord from also setting off the plain key: Control with 8 gives
        // immunity to stun and does not stun.
        if (Input.IsHeld(Key.Control))
        {
            ReadControlKeys();
            return;
        }

        ReadEnemyKeys();
        // With no match, Find gives a default Cheat whose Action is null, so nothing is invoked.
        Array.Find(Keys, cheat => Input.WasPressed(cheat.Key) && (!cheat.WithShift || WithShift)).Action?.Invoke();
    }

    private static void ReadEnemyKeys()
    {
        if (Input.WasPressed(Key.Digit9) && Store.Instance.EnemyStore.GetByType(EnemyType.Boss) is { } boss) WaveProvider.InjectEnemy(boss);
        if (Input.WasPressed(Key.Digit8)) OnEveryEnemy(enemy => enemy.Debuff(A.Debuff.WithEffect(DamageEffectType.Stun).WithDuration(2)));
        if (!Input.WasPressed(Key.Digit7)) return;
        var slow = A.Debuff.WithEffect(DamageEffectType.Slow).WithDuration(3).WithMetaData(new ModifierMetaData { BaseValue = 0.75f });
        OnEveryEnemy(enemy => enemy.Debuff(slow));
    }

    private static void ReadControlKeys()
    {
        if (Input.WasPressed(Key.A)) SceneLoadingManager.Instance.AddOrRemove(CinematicController.SceneName, _ => AudioManager.Instance.Error());
        if (Input.WasPressed(Key.Digit8)) Protect(EnemyBuff.BuffType.StunImmunity);
        if (Input.WasPressed(Key.Digit7)) Protect(EnemyBuff.BuffType.SlowImmunity);

        static void Protect(EnemyBuff.BuffType type) => OnEveryEnemy(enemy => enemy.Buff(An.EnemyBuff.WithType(type).WithDuration(ImmunitySeconds)));
    }

    /// <summary>
    /// The list is a copy, so an action may change the set of enemies while the loop runs.
    /// </summary>
    private static void OnEveryEnemy(Action<BaseAI> action) => EnemyProvider.GetEnemies().ToList().ForEach(action);

    private static void Zoom()
    {
        // A smaller field of view brings the scene closer: from 60, B goes to 50 and Shift with B
        // to 70.
        if (Scenes.Find<VirtualCameraZoom>() is { } zoom) zoom.ZoomTo(zoom.VirtualCamera.FieldOfView + (WithShift ? ZoomStep : -ZoomStep));
    }

    private static void UseFilmSettings()
    {
        var options = SettingsManager.Instance.UserSettingsHandler;
        options.CombatTextEnabled = options.HealthBarsEnabled = false;
        options.AmbientOcclusionEnabled = options.ColorCorrectionEnabled = true;
        SettingsManager.Instance.ApplySettings();
    }

    /// <summary>
    /// Shift picks the second spell; a builder without a spell at that index casts nothing.
    /// </summary>
    private static void CastSpell() => Store.Instance.BuilderStore.Selected.SpellSchemas.ElementAtOrDefault(WithShift ? 1 : 0)
        ?.Cast(new AbilityCastData { CastPoint = InputLib.GetTouchPos(useHitHeight: true).position });

    private static void PlaceUnlocked(int index)
    {
        // Digit1 gives index 0, the first unlocked tower; an index past the last one places
        // nothing.
        if (Store.Instance.TowerStore.Unlocked.ElementAtOrDefault(index) is { } tower) PlaceTower(tower);
    }

    /// <summary>A key that acts, only with shift held when it says so, and stops the keys after it from acting in that frame.</summary>
    private readonly record struct Cheat(Key Key, Action Action, bool WithShift = false);
}
