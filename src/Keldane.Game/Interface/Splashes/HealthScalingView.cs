namespace Keldane.Interface;

/// <summary>A designer's table of the level's enemies: for each size and wave, the base health and its growth.</summary>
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
        if (LevelProvider.GetCurrentLevel() is not { } level) yield break;
        ElementsAdded.ForEach(row => row.Destroy());
        ElementsAdded.Clear();
        foreach (var size in Store.Instance.EnemyStore.GetBatch(level.batchType).Distinct().GroupBy(enemy => enemy.enemyType))
        {
            AddRows(EnemyTypeContainer[size.Key], [.. size], level.mapSettings.WaveConfigs.Count);
        }
    }

    private void AddRows(SceneObject container, List<EnemySchema> enemies, int waves)
    {
        var lastHealth = 0;
        for (var wave = 0; wave < waves; wave++)
        {
            foreach (var health in enemies.Select(enemy => enemy.BaseHealth))
            {
                var growth = lastHealth == 0 ? 0 : (int)((1 - (float)lastHealth / health) * 100);
                var row = RowTemplate.Instantiate(container);
                row.Require<ScalingTypeElement>().LoadCustomContent(new ElementOptions
                {
                    CustomTitle = $"{wave}", CustomValue = $"{health} <color=\"white\"><size=\"32\">+{growth}%</size></color>",
                });
                ElementsAdded.Add(row);
                lastHealth = health;
            }
        }
    }
}
