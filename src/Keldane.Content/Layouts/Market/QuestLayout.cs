namespace Keldane.Content;

/// <summary>Quests, journeys and epics, side by side.</summary>
internal static class QuestLayout
{
    private const float RowHeight = 128;
    private const float TextLeft = 112;
    private const float PayoutWidth = 132;

    private static readonly Template ActiveRow = new("Quest", row =>
    {
        var payout = Frame(row, Skin.Row);
        var bar = row.Bar("Bar", Theme.Sky).Dock(Edge.Bottom, 36, (TextLeft, 0, PayoutWidth + 28, 18)).AsProgress();
        row.Add(new QuestListElement { PayoutElement = payout, Progressbar = bar });
    });

    private static readonly Template CompletedRow = new("Completed quest", row =>
    {
        var payout = Frame(row, Skin.SelectedCard);
        ClaimButton(row, "Button").Dock(Edge.Bottom, 52, (TextLeft, 0, PayoutWidth + 28, 12));
        var element = row.Add(new QuestCompletedListElement { PayoutElement = payout });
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

    public static SceneObject ClaimButton(SceneObject row, string name) =>
        row.Button(name, "CLAIM", ButtonStyle.Good).Row(0, 4, Align.Center);

    private static SceneObject List(SceneObject columns, string title, Sprite icon, string hint)
    {
        var list = columns.Shelf(title, icon, hint).ScrollList("List");
        list.EmptyState(Icons.Done, "All done", "You have finished every one of these.", list.Items());
        return list.Items();
    }

    private static ElementItem Frame(SceneObject row, Sprite surface)
    {
        row.Height(RowHeight).Painted(surface);
        row.Icon("Icon", null, 80).Put(Align.Left, Theme.Gap);
        row.Label("Title", "", Theme.Subheading with { Size = 26, LineHeight = 1 }, Align.Left).Dock(Edge.Top, 56, (TextLeft, 8, 12, 0));
        var payout = row.Amount(PayoutWidth);
        payout.Object.Put(Align.BottomRight, -Theme.Gap, 13);
        return payout;
    }
}
