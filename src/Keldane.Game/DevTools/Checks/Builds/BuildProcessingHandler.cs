namespace Keldane.DevTools;

/// <summary>A flag that build tooling raises from outside before a processing pass, and that the scenario checks lower.</summary>
public static class BuildProcessingHandler
{
    private const string Key = "IS_PROCESSING_BUILD";

    public static event Action? onBuildProcessed;

    public static bool IsProcessingBuild
    {
        get => Preferences.GetString(Key) == "1";
        set => Preferences.SetString(Key, value ? "1" : "0");
    }

    public static void SetIsProcessingBuildInActive() => IsProcessingBuild = false;

    public static void OnTestsCompleted()
    {
        SetIsProcessingBuildInActive();
        onBuildProcessed?.Invoke();
    }
}
