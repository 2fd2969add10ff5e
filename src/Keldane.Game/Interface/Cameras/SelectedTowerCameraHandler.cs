/*
 * Shows the head and body models of the tower picked in the list, one pair at a time. The
 * selection event reaches OnTowerSelected, which hides the current pair, then has LoadTowerVisuals
 * look up the next and show it.
 */
namespace Keldane.Interface;

/// <summary>The showcase of the tower screen. Each tower's models wait, inactive, at "CurrentTower/Name_HEAD" and "_BODY".</summary>
public class SelectedTowerCameraHandler : Singleton<SelectedTowerCameraHandler>
{
    public SceneObject? CurrentHeadAppearance { get; private set; }
    public SceneObject? CurrentBodyAppearance { get; private set; }

    public static void SetLayerRecursively(SceneObject obj) => obj.SetLayerRecursively(Layers.UICharacters);

    public void OnTowerSelected(TowerSchema towerSchema)
    {
        // Must come before the load, which overwrites the references to the old pair and would
        // leave it showing.
        SetModelsActive(false);
        LoadTowerVisuals(towerSchema);
    }

    /// <summary>
    /// Hides nothing itself, so a direct call leaves the previous pair active.
    /// </summary>
    public virtual void LoadTowerVisuals(TowerSchema towerSchema)
    {
        CurrentHeadAppearance = Object.Find($"CurrentTower/{towerSchema.Name}_HEAD");
        CurrentBodyAppearance = Object.Find($"CurrentTower/{towerSchema.Name}_BODY");
        SetModelsActive(true);
    }

    protected override void OnCreate() => ListTowerElement.onTowerElementSelected += OnTowerSelected;

    protected override void OnDestroy() => ListTowerElement.onTowerElementSelected -= OnTowerSelected;

    private void SetModelsActive(bool active)
    {
        CurrentHeadAppearance?.SetActive(active);
        CurrentBodyAppearance?.SetActive(active);
    }
}
