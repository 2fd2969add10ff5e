/*
 * Gets past the landing scene by pressing enter, then answers whichever view opens: the
 * information message is dismissed and the username form filled in.
 */
namespace Keldane.DevTools;

public sealed class BotBrain_Landing(BotPlayer botPlayer) : BotBrain(botPlayer)
{
    public override void Activate() => ElementButtonID.Landing_Enter.ClickInteractable();

    protected override void OnViewOpened(BaseView view)
    {
        if (View.InfoModal.HasId(view.ViewId)) ElementButtonID.Landing_Enter_Beta_Message.ClickInteractable();
        else if (view is UsernameModalView form) GiveName(form);
    }
}
