namespace Keldane;

/// <summary>
/// What the game can use of each number that the remote configuration may carry: the span of its own tables, with room for a
/// designer to tune, but short of sums and products that would wrap or spawns and waits that would never end.
/// </summary>
public static class RemoteLimits
{
    private const int MostWaves = 1_000;
    private const int MostEnemies = 1_000;

    /// <summary>The worlds' own reward numbers lie between 25 and 250.</summary>
    public static readonly Allowed<int> RewardNumber = new(0, 10_000);

    /// <summary>The levels' own start with 35 to 9,975 crystals.</summary>
    public static readonly Allowed<int> StartCrystals = new(0, 100_000);

    /// <summary>Added to a health multiplier of 1, which must stay above nothing; the levels' own lie between -0.67 and 79.</summary>
    public static readonly Allowed<float> HealthBonusFactor = new(-0.9f, 100);

    /// <summary>The levels' own move at 0.4 to 3.3 times the enemies' speed.</summary>
    public static readonly Allowed<float> MoveSpeedFactor = new(0, 10);

    /// <summary>The levels' own have 1 to 18 waves; a level of none could never send its first.</summary>
    public static readonly Allowed<int> Waves = new(1, MostWaves);

    /// <summary>The waves of one entry: one of none or fewer makes no wave.</summary>
    public static readonly Allowed<int> RepeatTimes = new(int.MinValue, MostWaves);

    /// <summary>Each wave's step of the health multiplier; the levels' own take 0 to 0.3.</summary>
    public static readonly Allowed<float> HealthStep = new(0, 10);

    /// <summary>Seconds before a part of a wave comes; the levels' own wait 0 or 1.5.</summary>
    public static readonly Allowed<float> FragmentDelay = new(0, 300);

    /// <summary>
    /// The seconds that the parts of all the waves of a level wait before they come, added up. Each wait is within its own bound,
    /// but a thousand of them would hold the level for days; the levels' own wait at most 22.5 s in all.
    /// </summary>
    public static readonly Allowed<double> WavesWaiting = new(0, 3_600);

    /// <summary>For one size of enemy in a part of a wave.</summary>
    public static readonly Allowed<int> Enemies = new(0, MostEnemies);

    /// <summary>For a whole wave: one with no enemy is never cleared, and the level stands still.</summary>
    public static readonly Allowed<int> EnemiesInAWave = new(1, MostEnemies);

    /// <summary>The modifiers of a level or a season, each of which changes the rules; the levels' own have up to 4.</summary>
    public static readonly Allowed<int> Modifiers = new(0, 10);

    /// <summary>Waves between perk offers; 0 takes the usual rhythm.</summary>
    public static readonly Allowed<int> PerkRhythm = new(0, 1_000);

    /// <summary>Seasons are counted from 1, and a weekly one would not reach this in ten thousand years.</summary>
    public static readonly Allowed<int> SeasonNumber = new(1, 1_000_000);
}
