/*
 * Claims the completed quests row by row on the quest screen, then goes home.
 */
namespace Keldane.DevTools;

public sealed class ClaimQuestProcess : IBotProccess
{
    public IEnumerator<Wait> Process()
    {
        yield return ElementButtonID.Menu_Quest_View.PressAndWait(1);
        var completed = Store.Instance.QuestStore.CompletedQuests;
        var rows = ViewProvider.Get<QuestView>()?.ListElements.OfType<QuestCompletedListElement>() ?? [];
        // Copied to a list first, since a claim may change the collections being read here.
        foreach (var row in rows.Where(row => completed.Contains(row.QuestSchema!)).ToList())
        {
            yield return Wait.Seconds(1);
            // Lets the loot of the claim before clear first.
            yield return LootWait.UntilClaimed;
            row.OnClick_Claim();
        }

        yield return Wait.Seconds(1);
        yield return LootWait.UntilClaimed;
        ElementButtonID.Menu_Home_View.ClickInteractable();
    }
}
