namespace Keldane.DevTools;

/// <summary>How a trial ended: a win is a walk-over, and the life left and waves reached say by how much.</summary>
public readonly record struct WalkoverOutcome(WalkoverTrial Trial, bool Won, int Life, int WaveReached, int Waves, int Towers)
{
    public bool Holds => !Won;

    public override string ToString() =>
        $"  {(Holds ? "ok  " : "FAIL")}  {Trial.Level.DB_ID,-32} {Trial.Army,-12} {(Won ? "won " : "lost")}" +
        $"  wave {WaveReached,2}/{Waves,-2}  life {Life,2}  towers {Towers,2}";
}
