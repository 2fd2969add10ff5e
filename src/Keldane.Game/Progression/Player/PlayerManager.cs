/*
 * Owns the identity and progress handlers and switches their listening on and off with its own
 * enabling. It also keeps the login state and announces it. Pay and Gain both end in Change, which
 * applies the lines to the currencies with a sign and then runs one callback.
 */
namespace Keldane.Progression;

/// <summary>The player's identity and progress, and the wallet's side of paying and gaining.</summary>
public class PlayerManager : Singleton<PlayerManager>
{
    public enum PlayerAuthStates { Guest, Authenticated }

    public static event Action<PlayerAuthStates>? onPlayerAuthStateChanged;

    public PlayerInfoHandler PlayerInfoHandler { get; } = new();

    public PlayerProgressHandler PlayerProgressHandler { get; } = new();

    public PlayerAuthStates PlayerAuthState
    {
        get;
        set
        {
            field = value;
            // Raised on every assignment, even of the same value. The value is stored first, so
            // listeners can read it.
            onPlayerAuthStateChanged?.Invoke(value);
        }
    }

    public bool IsAuthenticated => PlayerAuthState == PlayerAuthStates.Authenticated;

    /// <inheritdoc cref="Pay(List{RewardObject}, Action?, Action?)"/>
    public static void Pay(RewardObject line, Action? onSuccess = null, Action? onFail = null) => Pay([line], onSuccess, onFail);

    /// <summary>Takes the lines from the wallet. It never checks the balance: that is up to the caller.</summary>
    public static void Pay(List<RewardObject> lines, Action? onSuccess = null, Action? onFail = null) =>
        Change(lines, -1, onSuccess, onFail);

    public static void Gain(List<RewardObject> lines, Action? onSuccess = null, Action? onFail = null) =>
        Change(lines, 1, onSuccess, onFail);

    protected override void OnEnable()
    {
        PlayerInfoHandler.Subscribe();
        PlayerProgressHandler.Subscribe();
    }

    protected override void OnDisable()
    {
        PlayerInfoHandler.UnSubscribe();
        PlayerProgressHandler.UnSubscribe();
    }

    /// <summary>
    /// A line of 50 changes its currency by -50 when paid and by 50 when gained. A line without a
    /// schema changes nothing yet still counts as success; only an empty list runs onFail.
    /// </summary>
    private static void Change(List<RewardObject> lines, int sign, Action? onSuccess, Action? onFail)
    {
        foreach (var line in lines) line.Schema?.typeOfCurrency.ModulateCurrency(sign * line.Amount);
        (lines.Count > 0 ? onSuccess : onFail)?.Invoke();
    }
}
