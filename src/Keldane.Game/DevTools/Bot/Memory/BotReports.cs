/*
 * Builds text about the bot's progress and sends it as a notification. Execute in the base class
 * joins the Lines that a subclass supplies, each ended by a newline. Lines is evaluated only then,
 * so a report must run before the values it reads are wiped, as ResetGameProcess does.
 */
namespace Keldane.DevTools;

/// <summary>A plain-text report to the bot's makers, sent through the gateway. The answer changes nothing.</summary>
public abstract class BotReportCommand(BotPlayer botPlayer) : ICommand
{
    protected MemoryProvider Memory => botPlayer.MemoryProvider;

    protected abstract IEnumerable<string> Lines { get; }

    public void Execute() => new GatewayAPI().SendNotification(new NotificationPayload(string.Concat(Lines.Select(line => line + '\n')), "bot"));
}

public sealed class BotFailedLevelApiCommand(BotPlayer botPlayer) : BotReportCommand(botPlayer)
{
    /// <summary>
    /// Reads the level and wave providers live, so it has to run while the failed level is still
    /// the current one.
    /// </summary>
    protected override IEnumerable<string> Lines =>
    [
        "Bot Failed Level",
        $"Level: {LevelProvider.LevelSchema.DB_ID}",
        $"Wave: {WaveProvider.GetWaveCounter()} / {LevelProvider.GetCurrentSettings().WavesCount}",
        $"Streak: {Memory.GameLosses.Get()}",
    ];
}

/// <summary>The report at the end of a whole run.</summary>
public abstract class BotRunReportCommand(BotPlayer botPlayer, string heading) : BotReportCommand(botPlayer)
{
    /// <summary>
    /// The talent figure adds up stacks, not talents: two bought talents with 3 and 1 stacks give
    /// 4. An empty loadout leaves the last heading with nothing under it.
    /// </summary>
    protected override IEnumerable<string> Lines =>
    [
        heading,
        $"Behaviour: {BotPlayer.BehaviourType}",
        $"Level: {WorldProgressHandler.HighestLevel}",
        $"Challenge 1: {MemoryProvider.ChallengeProgress(1).Get()}",
        $"Challenge 2: {MemoryProvider.ChallengeProgress(2).Get()}",
        $"Challenge One Try: {Memory.ChallengeDailyOneTryProgress.Get()}",
        $"Endless Challenge: {Memory.EndlessMapHighscore.Get()}",
        $"Optional 1: {Memory.Optional1Progress.Get()}",
        $"Optional 2: {Memory.Optional2Progress.Get()}",
        "Towers Used:",
        .. Store.Instance.TowerStore.Loadout.Select(tower =>
            $"{tower.Name} - Talents: {tower.GetBoughtTalents().Sum(node => tower.Talents.GetStacksBought(node.TalentSchema))}"),
    ];
}

/// <summary>
/// ResetGameProcess picks this one when the run ends without too long a losing streak.
/// </summary>
public sealed class BotGameCompletedAPICommand(BotPlayer botPlayer) : BotRunReportCommand(botPlayer, "Bot Completed Game");

public sealed class BotGameFailedAPICommand(BotPlayer botPlayer) : BotRunReportCommand(botPlayer, "Bot Failed Game");
