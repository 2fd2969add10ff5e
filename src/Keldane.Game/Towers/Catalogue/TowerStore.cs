/*
 * Answers questions about the catalogue by filtering it through static predicates, which read each
 * tower's saved state or its build category. Nothing is cached: each read gives the state of that
 * moment, at the price of another pass through the list. The loadout lists filter twice, first by
 * selection and then by category.
 */
namespace Keldane.Towers;

/// <summary>The catalogue of towers, and the player's share of it.</summary>
public sealed class TowerStore
{
    public required List<TowerSchema> towerSchemas { get; init; }
    public required TowerSchema wallSchema { get; init; }

    /// <summary>
    /// This is the catalogue's own list and not a copy, so sorting it or removing from it changes
    /// what the other queries see.
    /// </summary>
    public List<TowerSchema> All => towerSchemas;
    public TowerSchema Wall => wallSchema;
    public List<TowerSchema> Unlocked => All.FindAll(HasUnlocked);
    public List<TowerSchema> Locked => All.FindAll(NotUnlocked);
    public List<TowerSchema> LoadoutAll => All.FindAll(IsSelected);
    public List<TowerSchema> Loadout => LoadoutAll.FindAll(IsOffenseTower);
    public List<TowerSchema> LoadoutSupport => LoadoutAll.FindAll(IsSupportTower);
    public List<TowerSchema> LoadoutTrap => LoadoutAll.FindAll(IsTrapTower);
    public List<TowerSchema> LoadoutAncient => LoadoutAll.FindAll(IsAncientTower);

    /// <summary>A tower that the player does not own yet.</summary>
    public TowerSchema? Random => Locked.GetRandom();

    public TowerSchema? RandomRare => RandomOf(TowerSchema.Rarity.Rare);
    public TowerSchema? RandomCommon => RandomOf(TowerSchema.Rarity.Common);

    public static bool HasUnlocked(TowerSchema tower) => tower.Interface.HasUnlocked;

    public static bool NotUnlocked(TowerSchema tower) => !HasUnlocked(tower);

    public static bool IsSelected(TowerSchema tower) => tower.Interface.IsSelected;

    public static bool IsOffenseTower(TowerSchema tower) => tower.BuildCategory == TowerBuildCategory.Normal;

    public static bool IsSupportTower(TowerSchema tower) => tower.BuildCategory == TowerBuildCategory.Support;

    public static bool IsTrapTower(TowerSchema tower) => tower.BuildCategory == TowerBuildCategory.Trap;

    public static bool IsAncientTower(TowerSchema tower) => tower.BuildCategory == TowerBuildCategory.Ancient;

    /// <summary>
    /// Owned towers are left out before the draw. Each read of a property that uses this draws
    /// again, so keep the result instead of reading it twice.
    /// </summary>
    private TowerSchema? RandomOf(TowerSchema.Rarity rarity) => Locked.FindAll(tower => tower.TowerRarity == rarity).GetRandom();
}
