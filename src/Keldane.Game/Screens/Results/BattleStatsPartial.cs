namespace Keldane.Screens;

/// <summary>Lists, one after another, what each kind of tower did in the battle.</summary>
public sealed class BattleStatsPartial : PartialView
{
    private const float Interval = 1.25f;

    public required Template ElementReference { get; init; }

    public required SceneObject ElementsContainer { get; init; }

    public override void OnViewOpened()
    {
        var used = TowersProvider.GetUsedSchemas();
        // A battle won without towers has nothing to report: its heading over an empty column only looks broken.
        Object.SetActive(used.Count > 0);
        if (used.Count > 0) StartRoutine(CreateElements(used));
    }

    private IEnumerator<Wait> CreateElements(List<TowerSchema> used)
    {
        foreach (var tower in used)
        {
            yield return Wait.Seconds(Interval);
            CreateElement(tower);
        }
    }

    private void CreateElement(TowerSchema tower) => AssetSpawner.Instance.Spawn(new AssetSpawnEvent
    {
        AssetReference = ElementReference,
        KeepOnDisable = true,
        OnSpawned = row =>
        {
            row.SetParent(ElementsContainer, keepWorldPlace: false);
            row.Require<TowerBattleStatElement>().LoadElementContent(tower, new ElementOptions { PunchIconParent = true });
        },
    });
}
