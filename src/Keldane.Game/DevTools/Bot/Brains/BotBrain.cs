namespace Keldane.DevTools;

/// <summary>What the bot does in one kind of scene, as answers to the game's events. All of its waits are in game time.</summary>
public abstract class BotBrain(BotPlayer botPlayer) : IObserver
{
    private const string Name = "BOT PLAYER";

    protected BotPlayer BotPlayer { get; } = botPlayer;

    public abstract void Activate();

    public virtual void Subscribe()
    {
        BaseView.onViewOpened += OnViewOpened;
        BaseView.onViewClosed += OnViewClosed;
    }

    public virtual void UnSubscribe()
    {
        BaseView.onViewOpened -= OnViewOpened;
        BaseView.onViewClosed -= OnViewClosed;
    }

    protected abstract void OnViewOpened(BaseView view);

    protected virtual void OnViewClosed(string viewId) { }

    /// <summary>The element is looked up now and pressed later.</summary>
    protected static void HandleButtonClick(IBotInteractable? element, float delay)
    {
        if (element is not null) Core.Promise(delay, element.BotClick);
    }

    protected static void Press(ElementButtonID id, float delay) => HandleButtonClick(id.GetInteractable(), delay);

    protected static void GiveName(UsernameModalView form)
    {
        form.OnMessageUpdated(Name);
        Press(ElementButtonID.Landing_Submit_Username, 1);
    }
}

public static class BrainFactory
{
    public static BotBrain? CreateBrain(BotPlayer player) => GameState.CurrentState switch
    {
        GameState.State.PreMenu => new BotBrain_Landing(player),
        GameState.State.Menu => new BotBrain_Menu(player),
        GameState.State.InGame => new BotBrain_Game(player),
        _ => null,
    };
}
