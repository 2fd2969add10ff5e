/*
 * Opens the given chest's contents and presses claim a second later, once they show.
 */
namespace Keldane.DevTools;

public sealed class ClaimRewardChestProcess(MapRewardChest chest) : IBotProccess
{
    public IEnumerator<Wait> Process()
    {
        chest.ViewContents();
        yield return Wait.Seconds(1);
        yield return ElementButtonID.Menu_Reward_Chest_Claim.PressAndWait(0.5f);
    }
}
