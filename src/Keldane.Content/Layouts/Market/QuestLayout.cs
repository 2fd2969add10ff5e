/*
 * Builds the quest screen as three equal columns and hands their item containers to QuestView with
 * two row templates. Both templates start from Frame, which lays out the icon, the title and a
 * line along the bottom; an active quest puts a progress bar on that line and a completed one a
 * claim button, with the rewards after it.
 */
namespace Keldane.Content;

/// <summary>Quests, journeys and epics, side by side.</summary>
internal static class QuestLayout
{
    /// <summary>
    /// Exactly holds the two strips that Frame docks: 8 + 56 for the title from the top and 52 + 12
    /// for the line from the bottom make 128. With less, they would overlap.
    /// </summary>
    private const float RowHeight = 128;
    /// <summary>
    /// Clears the icon, which is 80 wide and starts at Theme.Gap, as long as that gap stays below
    /// 32.
    /// </summary>
    private const float TextLeft = 112;
    private const float PayoutWidth = 112;

    /// <summary>As many as the richest quest pays; every quest is held to it.</summary>
    public const int PayoutTiles = 2;

    private static readonly Template ActiveRow = new("Quest", row =>
    {
        var line = Frame(row, Skin.Row);
        var bar = line.Bar("Bar", Theme.Sky).Flex().AsProgress();
        // Payouts runs after the bar has joined the line, which puts the rewards to the right of
        // it.
        row.Add(new QuestListElement { PayoutElements = Payouts(line), Progressbar = bar });
    });

    private static readonly Template CompletedRow = new("Completed quest", row =>
    {
        var line = Frame(row, Skin.SelectedCard);
        ClaimButton(line, "Button").Height(52).Flex();
        // The claim handler goes on the element itself, which is why it is kept in a variable;
        // MissionsLayout sets its handler on the button instead.
        var element = row.Add(new QuestCompletedListElement { PayoutElements = Payouts(line) });
        element.Does(element.OnClick_Claim);
    });

    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("QuestView", "Quests", Icons.Quest);
        var columns = screen.Body.Row(Theme.Gap);
        screen.Host(new QuestView
        {
            RootView = true, QuestItemPrefabReference = ActiveRow, QuestCompletedItemPrefabReference = CompletedRow,
            ClaimQuestSoundreference = Sounds.QuestComplete,
            QuestContainer = List(columns, "Quests", Icons.Quest, "They begin again whenever you claim them."),
            JourneyContainer = List(columns, "Journeys", Icons.Map, "Each step leads to a greater one."),
            EpicContainer = List(columns, "Epics", Icons.Trophy, "The deeds of a lifetime."),
        });
    }

    /// <summary>
    /// Gives only the look of a claim button and attaches no handler, so each caller wires its own.
    /// MissionsLayout uses it as well, so a change here shows on the world map too.
    /// </summary>
    public static SceneObject ClaimButton(SceneObject row, string name) =>
        row.Button(name, "CLAIM", ButtonStyle.Good).Row(0, 4, Align.Center);

    /// <summary>
    /// Ties the "All done" words to the same item container that it returns, so that they follow
    /// what the view puts there.
    /// </summary>
    private static SceneObject List(SceneObject columns, string title, Sprite icon, string hint)
    {
        var list = columns.Shelf(title, icon, hint).ScrollList("List");
        list.EmptyState(Icons.Done, "All done", "You have finished every one of these.", list.Items());
        return list.Items();
    }

    /// <summary>The row's surface, icon and title, and the line beneath the title where its progress or claim and its rewards go.</summary>
    private static SceneObject Frame(SceneObject row, Sprite surface)
    {
        row.Height(RowHeight).Painted(surface);
        row.Icon("Icon", null, 80).Put(Align.Left, Theme.Gap);
        row.Label("Title", "", Theme.Subheading with { Size = 26, LineHeight = 1 }, Align.Left).Dock(Edge.Top, 56, (TextLeft, 8, 12, 0));
        return row.AddChild("Line").Dock(Edge.Bottom, 52, (TextLeft, 0, Theme.Gap, 12)).Row(Theme.Tight, align: Align.Center);
    }

    /// <summary>
    /// Makes the same number of elements in each row, whatever the quest pays, because a template
    /// is built before its quest is known.
    /// </summary>
    private static List<LevelRewardElement> Payouts(SceneObject line) => line.Amounts(PayoutTiles, PayoutWidth);
}
