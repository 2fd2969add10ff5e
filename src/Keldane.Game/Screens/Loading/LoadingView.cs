namespace Keldane.Screens;

/// <summary>The text on the panel that covers a change of scene. The tip is saved, so both scenes show the same one.</summary>
public sealed class LoadingView : CoreBehaviour
{
    private const string TipKey = "GAME_TIP_KEY";

    public required Text TipsText { get; init; }

    public Text? StatusText { get; init; }

    private static string GameTip { get => Store.HasKey(TipKey) ? Store.GetString(TipKey) : RandomTip(); set => Store.SetString(TipKey, value); }

    public void SetStatus(string status)
    {
        if (StatusText is null)
        {
            Log.Info($"No StatusText Message is: {status}");
            return;
        }
        Log.Error($"Status: {status}");
        StatusText.Value = status;
    }

    protected override void OnCreate() => TipsText.Value = GameTip;

    protected override void OnEnable() => NavigationManager.onSceneNavigate += OnSceneNavigate;

    protected override void OnDisable() => NavigationManager.onSceneNavigate -= OnSceneNavigate;

    private static string RandomTip() => LoadingConstants.GameTips.GetRandom(Rng.Cosmetic)!;

    private void OnSceneNavigate(string sceneName) => TipsText.Value = GameTip = RandomTip();
}
