/*
 * Crafts once with the basic button, picks one of the offered towers, claims it and goes home.
 */
namespace Keldane.DevTools;

public sealed class CraftTowerProcess : IBotProccess
{
    public IEnumerator<Wait> Process()
    {
        yield return ElementButtonID.Menu_Craft_View.PressAndWait(1);
        yield return ElementButtonID.Menu_Craft_Basic_Button.PressAndWait(3);
        if (ViewProvider.Get<ChestOpenSplash>() is { } chest)
        {
            // Only active options can be drawn. With none there is no tap, and the claim press
            // still follows.
            chest.TowerRewardElements.FindAll(option => option.Object.IsActive).GetRandom()?.OnTap();
            yield return Wait.Seconds(2);
        }
        yield return ElementButtonID.Menu_Craft_Claim_Rewards.PressAndWait(1);
        ElementButtonID.Menu_Home_View.ClickInteractable();
    }
}
