/*
 * Buys the ordered talents one by one, opening each tower's talent tab afresh, and returns home at
 * the end.
 */
namespace Keldane.DevTools;

public sealed class BuyTowerTalentProcess(List<BotTalentBuyOrder> orders) : IBotProccess
{
    public IEnumerator<Wait> Process()
    {
        yield return Wait.Seconds(1);
        // Both views are looked up once for all orders. If either is missing, the orders are
        // skipped and nothing is bought.
        var (towers, tree) = (ViewProvider.Get<TowersView>(), ViewProvider.Get<TowerTalentTreeView>());
        foreach (var (tower, node) in orders)
        {
            if (towers?.ListElements.Find(each => each.TowerSchema == tower) is not { } tile) continue;
            yield return ElementButtonID.Menu_Tower_Menu.PressAndWait(0.5f);
            tile.DisplayInfo();
            yield return Wait.Seconds(0.5f);
            yield return ElementButtonID.Menu_Tower_Talents_Tab.PressAndWait(1.5f);

            var talents = tree?.TalentTreeContainerPartial.GetTowerTalentElements();
            // Matched by DB_ID, not by object. A skipped order leaves the talents tab open, which
            // is harmless to the next, as it starts from the tower menu again.
            if (talents?.Find(each => each.TalentSchema?.DB_ID == node.TalentSchema.DB_ID) is not { } talent) continue;
            talent.BotClick();
            yield return Wait.Seconds(1);
            yield return ElementButtonID.Menu_Selected_Talent_Purchase.PressAndWait(1);
        }

        yield return Wait.Seconds(0.5f);
        ElementButtonID.Menu_Home_View.ClickInteractable();
    }
}
