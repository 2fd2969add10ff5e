namespace Keldane.Interface;

/// <summary>
/// A splash that opens by itself, not at the player's touch, and so waits its turn among the scene's modals. Its closing must call
/// <see cref="EndTurn"/>, or the modals after it wait for good.
/// </summary>
public abstract class QueuedSplash : SplashView, IGUICommand
{
    protected static GUICommandInvoker Queue => HUDManager.Instance.GUICommandInvoker;

    public void Que() => Queue.AddCommand(this);

    public virtual void Execute()
    {
        // One that has gone with its add-on scene, or may not open now, is given up, not left to hold the queue.
        if (this.Exists()) ShowView(0);
        if (!this.Exists() || !ViewDisplayed) EndTurn();
    }

    public void OnEnd() { }

    /// <summary>Lets the next modal show, when this one is what the queue shows: one closed before its turn has no turn to end.</summary>
    protected void EndTurn()
    {
        if (Queue.CurrentCommand == this) Queue.RunNext();
    }
}
