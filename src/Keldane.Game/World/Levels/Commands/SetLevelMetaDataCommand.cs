/*
 * Picks what to record from the state passed in: a win updates the level's records, progress and
 * board, while a loss or an exit counts only on the one-try daily level or in endless play. A
 * restart records nothing.
 */
using System.Globalization;

namespace Keldane.World;

/// <summary>Turns the way in which a level ended into progress, records and a score.</summary>
public sealed class SetLevelMetaDataCommand(LevelSchema level, SetLevelMetaDataCommand.LevelEventState state) : ILevelMetaDataCommand
{
    public enum LevelEventState { Exit, Failed, Completed, Restarted }

    public void Execute()
    {
        switch (state)
        {
            case LevelEventState.Completed:
                RecordWin();
                break;
            // Stands before the endless case, so a failed daily try sends its fixed score and not
            // the wave reached.
            case LevelEventState.Failed when level.DB_ID == LevelIds.DailyOneTry:
                new UpdateLeaderboardCommand(RankedScore.FailedOneTry).Execute();
                break;
            // The condition covers both states, so leaving an ordinary level records nothing.
            case LevelEventState.Failed or LevelEventState.Exit when LevelProvider.IsEndless():
                new SetEndlessMapMetaCommand().Execute();
                new UpdateLeaderboardCommand(WaveProvider.GetWaveCounter()).Execute();
                break;
        }
    }

    /// <summary>The seconds played, negated so that a faster win ranks higher. On easy they count one and a half times.</summary>
    private static int CompletionScore()
    {
        var seconds = (int)LevelManager.Instance.LevelHandler.GetGameTimer();
        var isEasy = ServiceExtensions.Get<ScalingService>().GetDifficultyType() == ScalingService.DifficultyType.Easy;
        // 100 seconds score -100, or -150 on easy.
        return -(isEasy ? seconds + seconds / 2 : seconds);
    }

    private void RecordWin()
    {
        var record = level.Interface;
        record.DateCompleted = Clock.Now.ToString("s", CultureInfo.InvariantCulture);
        // Grows faster with each hard win: from 0 to 2, then 5, then 9.
        if (LevelLoadingHandler.IsHardMode) record.MetaTier += record.MetaTier / 2 + 2;
        // IsCurrent is asked first, because the command may raise the highest level.
        if (level.IsCurrent) new IncreaseHighestLevelCommand(level).Execute();
        if (level.connectedToWorld == WorldTypes.Rift) new HandleRiftCompleteCommand().Execute();
        if (!LevelLoadingHandler.IsHardMode) new UpdateLeaderboardCommand(CompletionScore()).Execute();
    }
}
