/*
 * Keeps the current scene state and the two mode flags for the whole program, starting in the menu
 * with both modes off. SetState stores and announces a change of scene; the modes change silently,
 * so their readers have to ask each time.
 */
namespace Keldane;

/// <summary>Which of the main scenes the program is in, and the developer's two modes.</summary>
public static class GameState
{
    private static readonly RunLocal<State> state = new(() => State.Menu);
    private static readonly RunLocal<bool> isTestMode = new(() => false);
    private static readonly RunLocal<bool> isRecording = new(() => false);

    public static event Action<State>? onGameStateSet;

    public enum State { PreMenu, Menu, InGame, Loading }

    /// <summary>Only chooses between implementations of services.</summary>
    public enum OS { Android, Iphone }

    public static State CurrentState => state.Value;
    public static OS CurrentOS => OS.Android;
    public static bool IsTestMode => isTestMode.Value;
    public static bool IsRecording => isRecording.Value;
    public static bool IsInGame => CurrentState == State.InGame;
    public static bool IsInMenu => CurrentState == State.Menu;
    public static bool IsInPreMenu => CurrentState == State.PreMenu;

    public static void SetState(State newState)
    {
        // Stored first, so that handlers reading CurrentState or IsInGame see the new state.
        // Setting the same state again is announced too.
        state.Value = newState;
        onGameStateSet?.Invoke(newState);
    }

    /// <summary>
    /// On a device that is not a developer's, a request for true stores false; switching off works
    /// everywhere.
    /// </summary>
    public static void SetTestMode(bool flag) => isTestMode.Value = flag && Device.IsDeveloper;

    public static void SetRecordingMode(bool flag) => isRecording.Value = flag && Device.IsDeveloper;
}
