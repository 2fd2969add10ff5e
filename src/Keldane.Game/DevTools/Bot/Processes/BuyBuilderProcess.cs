/*
 * Buys and selects the given builder by paging through the builders tab, then returns to the home
 * view.
 */
namespace Keldane.DevTools;

public sealed class BuyBuilderProcess(BuilderSchema builder) : IBotProccess
{
    private const int MostPresses = 11;

    public IEnumerator<Wait> Process()
    {
        yield return ElementButtonID.Menu_Tower_Menu.PressAndWait(2);
        yield return ElementButtonID.Menu_Towers_View_Builders_Tab.PressAndWait(1);
        // Stops as soon as the wanted builder is on show. Without the cap, one that never came up
        // would hold this process, and the queue behind it, for ever.
        for (var presses = 0; presses < MostPresses && BuilderDisplayHandler.Instance.CurrentlyViewedBuilderSchema != builder; presses++)
        {
            yield return Wait.Seconds(1);
            ElementButtonID.Menu_Builders_View_Next_Builder.ClickInteractable();
        }

        yield return Wait.Seconds(1);
        yield return ElementButtonID.Menu_Builders_View_Purchase_Builder.PressAndWait(1);
        yield return ElementButtonID.Menu_Builders_View_Select_Builder.PressAndWait(0.5f);
        ElementButtonID.Menu_Home_View.ClickInteractable();
    }
}
