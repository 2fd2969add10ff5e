/*
 * Builds the journal modal from three arrays of entries, one for each chapter. Page turns an array
 * into a grid of notes, and the tab strip switches between the resulting pages, which all fill the
 * same area. All the text is fixed here, so JournalView is hosted without being given anything.
 */
namespace Keldane.Content;

/// <summary>The warden's journal: how the game is played, in three chapters.</summary>
public static class JournalLayout
{
    /// <summary>
    /// The order of the entries is the order of the notes on the page, here and in the other two
    /// chapters.
    /// </summary>
    private static readonly Entry[] Mazing =
    [
        new(Icons.Wall, "The long way round",
            "Enemies take the shortest open route to the keep. Every tower and wall that bends it buys time."),
        new(Icons.Lock, "Never quite shut", "A route must always stay open. Towers that touch at the corners seal the gap between them."),
        new(Icons.Wave, "Banners", "Enemies visit numbered banners in order. Make them pass the same towers on every leg."),
        new(Icons.Crystal, "Crystals", "Kills and cleared waves pay crystals, which build and upgrade towers for this battle only."),
        new(Icons.Life, "Life", "Enemies that reach the keep cost life. The fewer get through, the more stars you earn."),
        new(Icons.Builder, "Your builder", "Drag a card onto the field and your builder raises it. Spells are dragged the same way."),
    ];

    private static readonly Entry[] Damage =
    [
        new(Icons.Physical, "Physical", "Arrows, bolts and shot: the backbone of most defences."),
        new(Icons.Fire, "Fire", "Embers and shells. Many go on burning after they land."),
        new(Icons.Frost, "Frost", "Slows what it strikes, so that every other tower gets more shots."),
        new(Icons.Lightning, "Lightning", "Quick and sure: good against the fast and the many."),
        new(Icons.Chaos, "Chaos", "Hexes and plagues that leap from one enemy to the next."),
        new(Icons.Armor, "Resistance", "Some levels harden enemies against a type. Read the modifiers, and bring more than one."),
    ];

    private static readonly Entry[] Growing =
    [
        new(Icons.Experience, "Experience", "Towers earn it by fighting. It unlocks their next level, which you buy between battles."),
        new(Icons.Upgrade, "Talents", "Each tower has a tree of talents that opens up as its level rises."),
        new(Icons.Key, "Keys", "New stars earn keys. Take them to the forge with some gems to win a new tower."),
        new(Icons.Rune, "Runes and equipment", "Craft them at the Forge or at the forges on the map, then fit them to towers and builders."),
        new(Icons.Quest, "Quests", "Quests and missions pay for things that you would be doing anyway. Remember to claim them."),
        new(Icons.Challenge, "Challenges and rifts", "Special rules, endless waves and ranked boards, for when the road is not enough."),
    ];

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("JournalView", "Journal", width: 1520, height: 840);
        var strip = modal.Body.TabStrip("Chapters");
        var book = modal.Body.AddChild("Pages").Flex();
        // The pages are all named "Page", so each tab is tied to the page object itself and not to
        // a name.
        strip.AsTabs(("Mazing", "The maze", Page(book, Mazing)), ("Damage", "Damage", Page(book, Damage)),
            ("Growing", "Between battles", Page(book, Growing)));
        // The pages lie over one another, so all but the first are switched off, in step with the
        // first tab. This has to come after the pages have been made, as it walks the book's
        // children.
        foreach (var page in book.Children.Skip(1)) page.Inactive();
        modal.Host(new JournalView(), Depth.Form);
    }

    private static SceneObject Page(SceneObject book, Entry[] entries)
    {
        // Two cells of 712 take 1424 of the modal's width of 1520. Six entries make three rows, 3
        // × 196 = 588 high plus two gaps; a seventh would begin a fourth row, and the page does
        // not scroll.
        var page = book.AddChild("Page").Fill().Grid(712, 196, Theme.Gap, columns: 2);
        foreach (var entry in entries)
        {
            // The title doubles as the object's name, so titles are best kept distinct within a
            // chapter.
            var note = page.AddChild(entry.Title).Painted(Skin.Row);
            note.Well("Frame").Pin(Align.Left, 140, 140, Theme.Margin).Icon("Icon", entry.Icon, 100).Put(Align.Center);
            // Both texts start at 188, past the frame, which is 140 wide and set in by
            // Theme.Margin. The description begins at 68, 46 below the top of the title, which
            // leaves room for a title of one line.
            note.Label("Title", entry.Title, Theme.Subheading with { Color = Theme.Gold }, Align.TopLeft).Fill((188, 22, Theme.Margin, 0));
            note.Label("Desc", entry.Text, Theme.Body, Align.TopLeft).Fill((188, 68, Theme.Margin, Theme.Gap));
        }

        return page;
    }

    private sealed record Entry(Sprite Icon, string Title, string Text);
}
