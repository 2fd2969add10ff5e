namespace Keldane.Content;

/// <summary>The screens on which things are forged, bought, claimed and kept, and the parts that they share.</summary>
public static class MarketLayout
{
    public static void Add(SceneObject gui)
    {
        ChestSelectorLayout.Add(gui);
        QuestLayout.Add(gui);
        MissionsLayout.Add(gui.Child("HomeView").Require<HomeView>());
        InventoryLayout.Add(gui);
        ShopLayout.Add(gui);
        InboxLayout.Add(gui);
        foreach (var name in (string[])["HomeView", "NavigationBar"]) gui.Child(name).Add(new HiddenAtTheForge());
    }

    /// <summary>A panel that takes its share of a row, as a column under an icon, a title and a line of explanation.</summary>
    internal static SceneObject Shelf(this SceneObject row, string title, Sprite icon, string hint)
    {
        var shelf = row.Panel(title).Flex().Column(0, Theme.Tight);
        var header = shelf.AddChild("Header").Height(96);
        header.Icon("Icon", icon, 64).Put(Align.Left, Theme.Gap);
        header.Label("Title", title, Theme.Subheading with { Size = 34, Color = Theme.Gold }, Align.TopLeft).Fill((96, 10, Theme.Gap, 0));
        header.Label("Hint", hint, Theme.Caption, Align.TopLeft).Fill((96, 54, Theme.Gap, 0));
        return shelf;
    }

    /// <summary>A dark pill with a picture and an amount, which explains itself when pressed.</summary>
    internal static LevelRewardElement Amount(this SceneObject parent, float width, float height = 48)
    {
        // The picture sits a hair inside the pill's rim, and the amount begins where the picture ends.
        const float rim = 2;
        var pill = parent.AddChild("Amount").Sized(width, height).Painted(Skin.Pill).With(new Button());
        pill.Icon("Icon", null, height - 2 * rim).Put(Align.Left, rim);
        pill.Label("Value", "", Theme.Number with { Size = height / 2 + 2 })
            .Fill((height - rim, 0, Theme.Tight, 0)).Require<Text>().Wrap = false;
        return pill.Add(new LevelRewardElement());
    }

    internal static List<LevelRewardElement> Amounts(this SceneObject parent, int count, float width, float height = 48) =>
        [.. Enumerable.Range(0, count).Select(_ => parent.Amount(width, height))];
}
