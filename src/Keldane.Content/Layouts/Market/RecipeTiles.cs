/*
 * Builds a forge recipe in two shapes, both driven by a ForgeListElement. Row is a template for
 * views to fill, so it names no recipe, while Card is built at once for a given recipe and carries
 * it as its schema. The two shapes share child names such as Title, Desc, Costs, Button and
 * Frame/Mask/Icon, which should be kept in step.
 */
namespace Keldane.Content;

/// <summary>A recipe as a row of a list, or as a tall card.</summary>
internal static class RecipeTiles
{
    /// <summary>
    /// Fits both shapes: in a card, three amounts of 56 take 168 of the 184 set aside for costs,
    /// which leaves 16 for the two gaps.
    /// </summary>
    private const int CostLines = 3;

    public static Template Row { get; } = new("Recipe", tile =>
    {
        tile.Height(196).Painted(Skin.Row);
        tile.Well("Frame").Pin(Align.TopLeft, 104, 104, 12, -12).AddChild("Mask").Fill(Theme.Tight).Icon("Icon", null).Fill();
        tile.Label("Title", "", Theme.Subheading with { Size = 28 }, Align.Left).Dock(Edge.Top, 40, (132, 10, 12, 0));
        // Starts just below the title, which ends at 10 + 40 = 50, and stops 80 above the bottom,
        // clear of the button, whose top is at 12 + 60 = 72.
        tile.Label("Desc", "", Theme.Caption with { LineHeight = 1.1f }, Align.TopLeft).Fill((132, 52, 12, 80));
        var costs = tile.AddChild("Costs").Dock(Edge.Bottom, 60, (12, 12)).Row(6);
        tile.Button("Button", "FORGE", ButtonStyle.Good).Pin(Align.BottomRight, 160, 60, -12, 12).Row(0, (12, 8), Align.Center);
        tile.Add(new ForgeListElement { LootElements = costs.Amounts(CostLines, 120, 44) });
    });

    public static ForgeListElement Card(SceneObject row, ForgeRecipeSchema recipe, Sprite frame, ElementButtonID id)
    {
        var card = row.AddChild(recipe.DB_ID).Fill().Flex().Painted(frame).Column(12, Theme.Margin);
        card.Label("Title", "", Theme.Heading with { Size = 36 }).Height(48);
        var picture = card.AddChild("Frame").Flex();
        picture.Icon("Halo", Skin.Halo).Fill().Require<Image>().Color = Color.White.WithAlpha(0.45f);
        picture.AddChild("Mask").Fill(Theme.Tight).Icon("Icon", null).Fill();
        // Built hidden and handed to the element as ExhaustedNote, so the layout need not know
        // whether the recipe has run out.
        var note = picture.Decor("Exhausted", Skin.Pill).Pin(Align.Bottom, 260, 48).Inactive();
        note.Label("Title", "You own them all", Theme.Number with { Size = 24, Color = Theme.Gold });
        card.Label("Desc", "", Theme.Body with { Size = 24 }).Height(68);
        var costs = card.AddChild("Costs").Height(184).Column(Theme.Tight, align: Align.Center);
        // An empty row that only keeps room at the foot of the column. The button itself floats
        // outside the column's flow and is pinned over this space.
        card.ButtonRow("Foot").Height(Theme.ControlHeight);
        card.Button("Button", "FORGE", ButtonStyle.Gold, Icons.Forge).Floating()
            .Pin(Align.Bottom, 260, Theme.ControlHeight, y: Theme.Margin);
        return card.Add(new ForgeListElement
        {
            schema = recipe, buttonID = id, ExhaustedNote = note, LootElements = costs.Amounts(CostLines, 220, 56),
        });
    }

    /// <summary>A heading between the rows of a list.</summary>
    public static SceneObject Separator(this SceneObject list, string title, Color color) =>
        list.Label(title, title, Theme.Subheading with { Size = 26, Color = color }, Align.Left).Height(40);
}
