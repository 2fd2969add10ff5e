/*
 * Builds both halves of choosing a loadout: the slots on the level window and the modal with the
 * towers to put in them. AddSlots and AddChoices are called separately on the same modal root, and
 * each leaves a partial there with a template for its tiles. Both templates go through MakeTile,
 * so a slot and a choice have the same children and differ in their size and foot.
 */
namespace Keldane.Content;

/// <summary>The row of slots on a level's detail screen, and the window in which a slot is filled.</summary>
public static class LoadoutLayout
{
    private const float SlotSize = 132;
    private const float ChoiceWidth = 184;
    private const float ChoiceHeight = 224;

    private static readonly Template Slot = new("Slot", root => MakeTile(root.Sized(SlotSize, SlotSize), foot: 0));
    /// <summary>
    /// The foot is the strip kept for the name. In a choice of 184 by 224 it leaves the icon 172 by
    /// 156, while a slot has no foot and its icon gets 120 by 120.
    /// </summary>
    private static readonly Template Choice = new("Choice", root => MakeTile(root, foot: 56));

    public static void AddSlots(ModalFrame detail)
    {
        var row = detail.Body.Well("Loadout").Row(Theme.Margin, (Theme.Gap, Theme.Tight, Theme.Gap, Theme.Gap), Align.Center);
        // The groups are made as the initializer runs, so the order of these assignments is the
        // order on screen: towers, support, trap, ancient. The builder's group follows from the
        // call below.
        detail.Root.Add(new TowerSlotsPartial
        {
            ElementPrefab = Slot, AnimatedBadge = Pointer(detail.Root, "BADGE_LOADOUT_SLOT"),
            ElementsContainer = Group("Your towers: tap a slot to choose"),
            SupportElementsContainer = Group("Support"), TrapElementsContainer = Group("Trap"), AncientElementsContainer = Group("Ancient"),
        });
        BuildersLayout.AddChoice(detail.Root, Group("Builder"), SlotSize);

        // Returns the inner row, not the group, so that tiles put into it stay beside one another
        // under the caption.
        SceneObject Group(string title)
        {
            var group = row.AddChild(title).Column(Theme.Tight);
            // Kept on one line, because the box is only 32 high.
            group.Label("Title", title, Theme.Caption).Height(32).Require<Text>().Wrap = false;
            return group.AddChild("Slots").Row(Theme.Tight, align: Align.Center);
        }
    }

    public static void AddChoices(SceneObject root)
    {
        var modal = root.Modal("Choices", "Choose a tower", 1120, 680);
        var grid = modal.Body.ScrollGrid("Towers", ChoiceWidth, ChoiceHeight);

        // The choice of none always heads the grid, so the words go below it and show while it stands alone.
        grid.EmptyState(Icons.Tower, "No tower of this kind yet", "This slot can stay empty.")
            .Fill((0, ChoiceHeight + Theme.Wide, 0, 0)).With(new ShownWhileEmpty(grid.Items(), standing: 1));
        var choices = root.Add(new TowerChoicesPartial
        {
            ElementPrefab = Choice, ElementsContainer = grid.Items(),
            ViewContainer = modal.Root.Require<Panel>(), AnimatedBadge = Pointer(root, "BADGE_LOADOUT_CHOICE"),
        });
        modal.Body.Label("Hint", "New towers are made at the forge, with keys.", Theme.Caption);
        modal.ClosedBy(choices.OnClick_CloseView);
    }

    /// <summary>
    /// The handler sits on the badge's own object. Each caller passes its own key, so the two
    /// pointers keep separate records under the same condition.
    /// </summary>
    private static BadgeVisibilityHandler Pointer(SceneObject root, string savedKey) =>
        root.Badge().AsBadge().Object.Add(new BadgeVisibilityHandler
        {
            BadgeKey = savedKey, BadgeConditionType = BadgeConditionTypes.NoTowerSelected, MultiShow = true,
        });

    private static void MakeTile(SceneObject tile, float foot)
    {
        tile.Painted(Skin.Card).With(new Button());
        tile.Decor("Glow", Skin.Selection).Inactive();
        tile.Icon("Icon", null).Fill((6, 6, 6, foot + 6));
        tile.Icon("Plus", Icons.Plus, 56).Put(Align.Center);
        tile.Icon("Cross", Icons.Close, 72).Put(Align.Center);
        // A slot passes a foot of 0, and the floor of 1 keeps its title from getting a box without
        // height. A choice gets the full 56.
        tile.Label("Title", "", Theme.Subheading with { Size = 24, LineHeight = 1 }).Dock(Edge.Bottom, MathF.Max(foot, 1), 6);
        tile.AddChild("Badge").Pin(Align.TopLeft, 40, 40, 4, -4).Painted(ButtonStyle.Gold.Face).Label("Value", "", Theme.Number with { Size = 24 });
        tile.Add(new TowerSelectionSlotElement());
    }
}
