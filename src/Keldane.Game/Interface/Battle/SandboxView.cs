/*
 * Passes the sandbox's controls on to the spawn handler, the living enemies and the scaling
 * service. The handler and scaling are looked up at each use and cast to their sandbox kinds, so a
 * control does nothing to them when another kind is in place.
 */
namespace Keldane.Interface;

/// <summary>The sandbox's controls: enemies on demand, their health, and crystals that never run out.</summary>
public sealed class SandboxView : BaseView
{
    private const int Crystals = 90000;

    public required Text healthMutliplierText { get; init; }

    public override string ViewId => "SandboxView";

    private static SandboxWavesSpawnHandler? SpawnHandler => ServiceExtensions.Get<WavesService>().SpawnHandler as SandboxWavesSpawnHandler;

    public static void OnImmortalToggled(bool value)
    {
        SpawnHandler?.IsEnemiesImmortal = value;
        // The handler's flag alone would not reach enemies already on the field, so each is set as
        // well.
        foreach (var enemy in EnemyManager.Instance.Enemies) enemy.IsImmortal = value;
    }

    public static void OnClick_SpawnEnemy(int count) => SpawnHandler?.SpawnEnemy(EnemyType.Small, count);

    public static void OnClick_SpawnBoss(int count) => SpawnHandler?.SpawnEnemy(EnemyType.Boss, count);

    public void OnHealthSliderChanged(float value)
    {
        if (ServiceExtensions.Get<ScalingService>() is not SandboxScalingService scaling) return;
        scaling.ScaleUpHealth(value);
        // Shows the multiplier the service holds after scaling, not the slider's raw value.
        healthMutliplierText.Value = $"x{scaling.HealthMultiplier.ToText()}";
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowView(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        BuildingManager.onTowerBuilt += ResetCurrency;
        BaseTower.onTowerUpgraded += ResetCurrency;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        BuildingManager.onTowerBuilt -= ResetCurrency;
        BaseTower.onTowerUpgraded -= ResetCurrency;
    }

    /// <summary>
    /// Sets the balance instead of adding to it, so after each build or upgrade it is 90000 again,
    /// whatever was spent.
    /// </summary>
    private static void ResetCurrency(BaseTower tower) => StatsManager.Crystals.Value = Crystals;

    /// <summary>
    /// Removes the sandbox scene whatever the destination; the name is not looked at.
    /// </summary>
    private static void OnSceneNavigate(string sceneName) => SceneLoadingManager.Instance.Remove(SceneNames.Sandbox);
}
