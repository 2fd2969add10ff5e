/*
 * Drives a level node from the state of its challenge. The node starts shut under a waiting title;
 * while enabled, each state change decides whether it may open, and a state with a result stores
 * the rank and starts a countdown whose ticks rewrite the title. Taps on the shut node show a
 * waiting message instead.
 */
namespace Keldane.World;

/// <summary>Keeps a ranked level's node shut until the player's place on its board is known, and then shows that place.</summary>
public sealed class LevelLockoutHandler : Component
{
    private const string Fetching = "Fetching Data...";
    private const int DetailSize = 12;

    public required Text TitleText { get; init; }

    private LevelPoint LevelPoint => field ??= Require<LevelPoint>();
    private ChallengeMetaHandler ChallengeMetaHandler => field ??= new(LevelPoint.levelSchema);

    private string rank = "";

    /// <summary>
    /// Created on first use, so no countdown exists until a result arrives.
    /// </summary>
    private Countdown Countdown =>
        field ??= Countdown.On(Object, LevelPoint.levelSchema.resetInterval, wait => ShowTitle($"Rank #{rank}", wait.After("Resets")));

    protected override void OnCreate()
    {
        LevelPoint.PreventOpen = true;
        ShowTitle(LevelPoint.levelSchema.Name, Fetching);
    }

    protected override void OnEnable()
    {
        // Attached before Subscribe, so that a state raised during that call is not missed.
        ChallengeMetaHandler.onStateChanged += OnMetaStateChanged;
        ChallengeMetaHandler.Subscribe();
        LevelPoint.onClickPrevented += OnClickPrevented;
    }

    protected override void OnDisable()
    {
        ChallengeMetaHandler.onStateChanged -= OnMetaStateChanged;
        LevelPoint.onClickPrevented -= OnClickPrevented;
        ChallengeMetaHandler.UnSubscribe();
    }

    private static void OnClickPrevented() =>
        new DisplayInfoCommand(An.InfoModal.WithTitle(Fetching).WithMessage("Waiting for connection.")).Execute();

    private void OnMetaStateChanged(ChallengeMeta meta)
    {
        LevelPoint.PreventOpen = meta.Message == "Fetching";
        // "N/A" has already opened the node above, but leaves its title as it was.
        if (meta.Message is "Fetching" or "N/A") return;
        // Set before the countdown starts, because its callback reads this field.
        rank = meta.Rank;
        Countdown.CountTo(meta.Reset);
    }

    private void ShowTitle(string heading, string detail) =>
        TitleText.Value = $"{heading}\n{detail.WithSize(DetailSize).WithColour(LogColours.Green)}\n";
}
