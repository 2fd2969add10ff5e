namespace Keldane.Towers;

/// <summary>Whatever stands behind a hit and has stats: a tower, a trap or a spell.</summary>
public interface IStatProvider
{
    float GetStat(StatTypes statType);
}
