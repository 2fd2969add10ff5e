namespace Keldane.Screens;

public enum SelectionElementType { Slot, Roster }

/// <summary>A place in the loadout, or a tower that could fill one.</summary>
public sealed class TowerSelectionSlotElement : ElementButton
{
    public SelectionElementType ElementType { get; set; }

    /// <summary>What kind of tower a slot takes.</summary>
    public TowerBuildCategory TowerBuildCategory { get; set; }

    public TowerSchema? TowerSchema => schema as TowerSchema;

    public override string IconPath => "Icon";

    public override string ValuePath => "Badge/Value";

    /// <summary>Without a tower, a slot shows a plus and a choice shows the cross that empties the slot.</summary>
    public void Show(TowerSchema? tower)
    {
        var isChoice = ElementType == SelectionElementType.Roster;
        LoadElementContent(tower, new ElementOptions { CustomValue = $"{tower?.ProgressInterface.LevelsPurchased}" });
        Object.Child("Cross").SetActive(tower is null && isChoice);
        Object.Child("Plus").SetActive(tower is null && !isChoice);
        Object.Child("Icon").SetActive(tower is not null);
        Object.Child("Badge").SetActive(tower is not null);
        if (tower is null || !isChoice) PTitle?.Value = "";
        IsDisabled = isChoice && tower is { Interface.IsSelected: true };
    }

    public void ShowOutline() => Object.Child("Glow").SetActive(true);
}
