namespace Keldane.Progression;

/// <summary>The sections of the challenge screen, each under a heading that counts its levels and tells when their boards reset.</summary>
public enum ChallengeSection { Daily, Weekly, Endless }

public static class ChallengeSections
{
    /// <summary>
    /// Where a level is listed: by its board's period where that is a day or a week, whatever its waves, so that a heading's count
    /// of the period's levels and its reset are true of every row under it. The endless levels of longer boards have a section
    /// of their own; a level of no such board and with an end stays with the daily ones.
    /// </summary>
    public static ChallengeSection SectionOf(this LevelSchema level) => level.resetInterval switch
    {
        ResetInterval.Daily => ChallengeSection.Daily,
        ResetInterval.Weekly => ChallengeSection.Weekly,
        _ => level.waveType == WaveType.Endless ? ChallengeSection.Endless : ChallengeSection.Daily,
    };
}
