namespace Keldane.DevTools;

/// <summary>One level played by one army, which ought to lose it.</summary>
public readonly record struct WalkoverTrial(LevelSchema Level, WalkoverArmy Army)
{
    /// <summary>From here on, two plain towers must lose. The first two levels are where a player learns to build at all.</summary>
    public const int FirstPlainLoss = 2;

    /// <summary>From these worlds on, a player must have grown stronger than a fresh profile.</summary>
    private static readonly WorldTypes[] WorldsBeyondFreshStrength = [WorldTypes.Stone, WorldTypes.Iron_Empire, WorldTypes.Royal_Gardens];

    /// <summary>Every trial that the campaign among these levels must pass, level by level.</summary>
    public static List<WalkoverTrial> For(IEnumerable<LevelSchema> levels) =>
    [
        .. levels.Where(level => level.LevelNUmber >= 0).OrderBy(level => level.LevelNUmber).ThenBy(level => level.isOptional)
            .SelectMany(TrialsOf),
    ];

    private static IEnumerable<WalkoverTrial> TrialsOf(LevelSchema level)
    {
        if (level.LevelNUmber >= FirstPlainLoss) yield return new(level, WalkoverArmy.Plain);
        if (WorldsBeyondFreshStrength.Contains(level.connectedToWorld)) yield return new(level, WalkoverArmy.FreshProfile);
    }
}
