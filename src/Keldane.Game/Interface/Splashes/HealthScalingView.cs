namespace Keldane.Interface;

/// <summary>
/// A designer's table of the level's enemies: for each size and wave to come, the health with which each enemy will spawn,
/// and its growth from the row before.
/// </summary>
/// <remarks>
/// A view like any modal, though only a developer reaches it: the interface then knows that it lies over the pause, and Escape closes
/// it before the game may go on.
/// </remarks>
public sealed class HealthScalingView : BaseView
{
    private const float LoadDelay = 0.5f;

    private readonly List<SceneObject> ElementsAdded = [];

    /// <summary>Where the rows of each size go.</summary>
    public required Dictionary<EnemyType, SceneObject> EnemyTypeContainer { get; init; }

    /// <summary>A row that carries a <see cref="ScalingTypeElement"/>.</summary>
    public required Template RowTemplate { get; init; }

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        if (ViewDisplayed) StartRoutine(LoadElements());
    }

    // In real time, as it is opened from the pause.
    private IEnumerator<Wait> LoadElements()
    {
        yield return Wait.UnscaledSeconds(LoadDelay);
        if (LevelProvider.GetCurrentLevel() is null) yield break;
        ElementsAdded.ForEach(row => row.Destroy());
        ElementsAdded.Clear();
        // The health comes from the scaling service and the order of the waves from their progression, as for the enemies themselves,
        // so that the table cannot tell another story than the waves do.
        var scaling = ServiceExtensions.Get<ScalingService>();
        var waves = WaveProvider.ProgressionAdapter.Forecast(
            scaling.FirstStep, scaling.CurrentStep, LevelProvider.GetCurrentSettings().WaveConfigs.Count);
        var lastHealth = new Dictionary<EnemyType, int>();
        foreach (var (number, wave, step) in waves)
        {
            foreach (var enemy in EnemyManager.Instance.EnemySchemasIn(wave).Distinct())
            {
                var health = scaling.HealthAt(enemy, step);
                AddRow(EnemyTypeContainer[enemy.enemyType], number, enemy, health, lastHealth.GetValueOrDefault(enemy.enemyType));
                lastHealth[enemy.enemyType] = health;
            }
        }
    }

    private void AddRow(SceneObject container, int wave, EnemySchema enemy, int health, int lastHealth)
    {
        var growth = lastHealth == 0 || health == 0 ? 0 : (int)((1 - (float)lastHealth / health) * 100);
        var row = RowTemplate.Instantiate(container);
        row.Require<ScalingTypeElement>().LoadCustomContent(new ElementOptions
        {
            CustomTitle = $"{wave}", CustomDesc = enemy.Name,
            CustomValue = $"{health} <color=\"white\"><size=\"32\">+{growth}%</size></color>",
        });
        ElementsAdded.Add(row);
    }
}
