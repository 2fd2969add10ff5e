/*
 * Builds the window for picking an item to equip, and supplies the slot and outline that other
 * layouts use for runes and equipment. Add puts a grid of owned items beside a preview of the
 * chosen one, then hands both to the view, which gets the tile as its prefab. EquipmentSlot makes
 * only the look and the button of a slot; the caller adds the component that gives it meaning.
 */
namespace Keldane.Content;

/// <summary>The window in which a rune or a piece of equipment is chosen, and the slots that open it.</summary>
internal static class EquipmentLayout
{
    public static readonly Template Tile = new("Item", tile =>
    {
        tile.Painted(Skin.Card).With(new Button());
        tile.Decor("Focus", Skin.Selection).Inactive();
        // The bottom inset of 80 keeps the icon clear of the title strip, which is 64 high.
        tile.Icon("Icon", null).Fill((Theme.Margin, Theme.Gap, Theme.Margin, 80));
        tile.Label("Title", "", Theme.Subheading with { Size = 24, LineHeight = 1 }).Dock(Edge.Bottom, 64, Theme.Tight);
        // This label is also called "Title", but it sits under "Badge", so a path tells it from
        // the tile's own.
        tile.AddChild("Badge").Pin(Align.TopRight, 48, 36, -6, -6).Painted(Skin.Pill).Label("Title", "", Theme.Number with { Size = 24 });
        tile.Add(new InventoryItemElement());
    });

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("EquipmentsView", "Equipment", 1400, 720);
        var page = modal.Body.AddChild("Page").Flex().Row(Theme.Margin);
        var grid = page.Well("Owned").Flex().ScrollGrid("Items", 184, 216);

        // A slot often fits one or two things, which read as the start of a list rather than as a centrepiece.
        grid.Items().Require<GridLayout>().Align = Align.TopLeft;
        grid.EmptyState(Icons.Forge, "Nothing fits this slot", "Runes and equipment are made at the Forge, and at the forges on the map.", grid.Items());

        var side = page.AddChild("Side").Width(460).Column(Theme.Gap);
        var well = side.Well("Chosen").Flex();
        // The preview gets a holder of its own, so that the empty message can be given that holder
        // while standing beside it in the well.
        var holder = well.AddChild("Holder").Fill();
        well.EmptyState(Icons.Pointer, "The slot is empty", "Pick something from the list.", holder);
        var preview = holder.AddChild("Preview").Fill().Column(Theme.Tight, Theme.Margin, Align.Center);
        preview.Icon("Icon", null, 168);
        preview.Label("Title", "", Theme.Heading with { Size = 36 });
        preview.Label("Value", "", Theme.Caption);
        preview.Label("Desc", "");

        var buttons = side.ButtonRow();
        // Neither button is given an action here; the view receives them bare. Remove is created
        // first and so stands before Equip.
        modal.Host(new EquipmentsView
        {
            ItemPrefab = Tile, ItemsContainer = grid.Items(), SelectedItemPreview = preview.AsItem(), closeOnViewOpened = [View.HomeView],
            UnEquipButton = buttons.Button("Remove", "REMOVE", ButtonStyle.Danger).AsButton(),
            EquipButton = buttons.Button("Equip", "EQUIP", ButtonStyle.Gold).AsButton(),
        });
    }

    /// <summary>The faint picture in an empty slot.</summary>
    public static Sprite Outline(string glyph) =>
        new GlyphSprite(glyph) { Top = Theme.Rim.WithAlpha(0.6f), Bottom = Theme.Rim.WithAlpha(0.35f) };

    /// <summary>A square with "Mask/Icon" and "MessageContainer/Title", for an <see cref="EquipmentElement"/>.</summary>
    public static SceneObject EquipmentSlot(this SceneObject parent, string name, EquipmentsRarityTypes rarity, float size)
    {
        var slot = parent.AddChild(name).Sized(size, size).With(new Button())
            .Painted(rarity == EquipmentsRarityTypes.Abyss ? Skin.AbyssCard : Skin.Card);
        // The region takes 68% of the slot each way, so the icon's frame stays square: about 71
        // units in a slot of 104. It sits a little above the centre to leave room for the text at
        // the foot.
        slot.AddChild("Mask").Region(0.16f, 0.2f, 0.84f, 0.88f).Icon("Icon", null).Fill();
        slot.AddChild("MessageContainer").Dock(Edge.Bottom, 32, 2).Label("Title", "", Theme.Number with { Size = Theme.SmallestText });
        return slot;
    }
}
