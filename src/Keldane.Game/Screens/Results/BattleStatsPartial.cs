namespace Keldane.Screens;

/// <summary>Lists, one after another, what each kind of tower did in the battle.</summary>
public sealed class BattleStatsPartial : PartialView
{
    private const float Interval = 1.25f;

    public required Template ElementReference { get; init; }

    public required SceneObject ElementsContainer { get; init; }

    public override void OnViewOpened() => StartRoutine(CreateElements());

    private IEnumerator<Wait> CreateElements()
    {
        foreach (var tower in TowersProvider.GetUsedSchemas())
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
