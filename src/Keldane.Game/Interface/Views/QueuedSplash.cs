namespace Keldane.Interface;

/// <summary>
/// A splash that opens by itself, not at the player's touch, and so waits its turn among the scene's modals. Its closing must call
/// <see cref="EndTurn"/>, or the modals after it wait for good.
/// </summary>
public abstract class QueuedSplash : SplashView, IGUICommand
{
    private GUITurn turn = GUITurn.None;

    protected static GUICommandInvoker Queue => HUDManager.Instance.GUICommandInvoker;

    public void Que() => Queue.AddCommand(this);

    public void Execute(GUITurn turn)
    {
        this.turn = turn;
        TakeTurn();
    }

    public void OnEnd() { }

    /// <summary>Shows it, now that its turn has come.</summary>
    protected virtual void TakeTurn()
    {
        // One that has gone with its add-on scene, or may not open now, is given up, not left to hold the queue.
        if (this.Exists()) ShowView(0);
        if (!this.Exists() || !ViewDisplayed) EndTurn();
    }

    /// <summary>Lets the next modal show, when this one holds the turn: one closed before its turn came has no turn to end.</summary>
    protected void EndTurn() => turn.End();
}
