namespace Keldane.Interface;

/// <summary>Hands the menu to the self-play bot when that is switched on.</summary>
public sealed class MenuManager : Singleton<MenuManager>
{
    private const float BotDelay = 1;

    public void SetupBot() => Core.Promise(BotDelay, new BotPlayer().Activate);

    protected override void OnStart()
    {
        if (BotPlayer.IsActive) SetupBot();
    }
}
