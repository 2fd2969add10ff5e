/*
 * Puts a tower's nodes into the slots of one branch in the order given, and links a node to the
 * slot before it where its talent requires that.
 */
namespace Keldane.Screens;

/// <summary>One branch of the talent tree.</summary>
public sealed class TowerTalentTreeContainer : Component
{
    public required List<TowerTalentNodeElement> NodeSlots { get; init; }

    /// <summary>Each joins the slot of its index to the next.</summary>
    public required List<Image> NodeLines { get; init; }

    public void PopulateContainer(List<TalentNode> nodes, TowerSchema tower)
    {
        NodeLines.HideAll();
        NodeSlots.Show(nodes, (slot, node) =>
        {
            (slot.TowerSchema, slot.TalentNode) = (tower, node);
            // Loading redraws the node from its tower and tree node, so both are set first.
            slot.LoadElementContent(node.TalentSchema);
            var before = NodeSlots.IndexOf(slot) - 1;
            slot.RequiredNode = before >= 0 && node.RequirePrevious ? NodeSlots[before] : null;
            if (slot.RequiredNode is { } required) ShowLine(NodeLines[before], isOpen: required.StacksBought > 0);
        });
    }

    private static void ShowLine(Image line, bool isOpen)
    {
        var design = SettingsManager.UIDesignSettings;
        line.Object.SetActive(true);
        line.Color = isOpen ? design.TalentNodeLineDefault : design.TalentNodeLineLocked;
    }
}
