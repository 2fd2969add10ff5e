namespace Keldane.Screens;

/// <summary>The branches of the talent tree. Each shows the nodes whose container is its index.</summary>
public sealed class TalentTreeContainerPartial : PartialView
{
    public required List<TowerTalentTreeContainer> TreeContainers { get; init; }
    public TowerSchema? SelectedTower { get; private set; }

    public void OnTowerSelected(TowerSchema tower)
    {
        SelectedTower = tower;
        foreach (var (id, branch) in TreeContainers.Index())
        {
            branch.PopulateContainer([.. tower.TalentNodes.Where(node => node.ContainerID == id).OrderBy(node => node.Order)], tower);
        }
    }

    /// <summary>The nodes in use. A hidden one still holds the talent of a tower shown earlier.</summary>
    public List<TowerTalentNodeElement> GetTowerTalentElements() =>
        [.. TreeContainers.SelectMany(branch => branch.NodeSlots).Where(slot => slot.Object.IsActiveSelf)];
}
