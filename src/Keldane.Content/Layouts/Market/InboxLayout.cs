/*
 * Builds the inbox modal and the round button that opens it, and gives InboxView the list, the row
 * template and the button's badge. The top bar and its Journal button must already exist when Add
 * runs, because both are looked up by name.
 */
namespace Keldane.Content;

/// <summary>The messages, and their button in the top bar.</summary>
internal static class InboxLayout
{
    private static readonly Sprite Letter = IconArt.Shaded("Email", Theme.Parchment);

    private static readonly Template Row = new("Message", row =>
    {
        row.Painted(Skin.Row).Row(Theme.Margin, Theme.Margin);
        row.Icon("Icon", Letter, 72);
        row.Label("Title", "", Theme.Body, Align.Left).Flex();
        var read = row.Button("Read", "MARK READ", ButtonStyle.Good).AsButton();
        // The handler belongs to the element added to this same row, so each button marks its own
        // message.
        read.Does(row.Add(new InboxListElement { SetReadButton = read }).OnClick_SetRead);
    });

    public static void Add(SceneObject gui)
    {
        var button = gui.Child("TopBar").RoundButton("Inbox", Letter, ButtonStyle.Quiet);
        // Takes the index that Journal holds, so the button stands beside it and not at the end of
        // the bar.
        button.SiblingIndex = gui.Child("TopBar/Journal").SiblingIndex;
        button.Opens<InboxView>();

        var modal = gui.Modal("InboxView", "Inbox", 1200, 620);
        var list = modal.Body.Well("Messages").Flex().ScrollList("List");
        // Title and hint stay blank here, since the view is given these words to work with through
        // EmptyWords.
        var empty = list.EmptyState(Letter, "", "", list.Items());
        var view = modal.Host(new InboxView
        {
            QuestContainer = list.Items(), QuestItemPrefabReference = Row, ViewBadge = button.Badge().AsBadge(),
            EmptyWords = EmptyStateWords.From(empty),
        });

        // So that what has been read no longer lights the badge.
        modal.Close.Require<ElementButton>().Does(view.RefetchMessages);
    }
}
