/*
 * Builds a map around one random lane. Generate lays the lane, records its ends and length, widens
 * it with neighbouring tiles and, if the subclass asks, sinks it. The lane tiles stay at the front
 * of TilePositions and padding is only appended, which the lowering relies on. The end positions,
 * the free check and MainTilesCount describe the latest run, so Generate has to come first.
 */
namespace Keldane.World;

/// <summary>A lane that wanders to the right, and is then widened by chance except near its ends.</summary>
public abstract class CrawlingPathTileGenerator(TileGeneratorSettings settings, IDecoratorGenerator decorators, IDecoratorGenerator islands)
    : ITileGenerator
{
    private const int StepsPerTurn = 3;
    private const int StepsPerRun = 6;
    private const int NarrowEnds = 10;
    private const int ClearTilesAtEnds = 3;
    private const float LaneDepth = 1.5f;

    // The last two add nothing, but they draw from chance like the others.
    private static readonly float[] WideningChances = [60, 40, 20, 0, -20];

    public IDecoratorGenerator DecoratorGenerator => decorators;

    public IDecoratorGenerator IslandGenerator => islands;

    public int MainTilesCount { get; private set; }

    protected TileGeneratorSettings Settings => settings;

    protected virtual bool ShouldLowerMainPath => false;

    private List<Vector3> TilePositions { get; set; } = [];

    private Vector3 StartPosition { get; set; }

    private Vector3 EndPosition { get; set; }

    private float TileSize => settings.TileSize;

    public List<Vector3> Generate()
    {
        TilePositions = [];
        // Has to leave at least one position, since the first and last become the ends. Any
        // MapWidth from 1 up does, because the turn at step 0 is never refused.
        GenerateMainPath();
        (StartPosition, EndPosition, MainTilesCount) = (TilePositions[0], TilePositions[^1], TilePositions.Count);
        GeneratePaddingTiles();
        if (ShouldLowerMainPath) LowerMainPath();
        return TilePositions;
    }

    public Dictionary<MapTileTheme, List<Vector3>> GetThemesForTiles(List<Vector3> positions)
    {
        var (ordinary, floor) = (settings.GenerationSchema.MapTileTheme, settings.GenerationSchema.MapFloorTileTheme);
        // Both themes are present even when one has no tiles. If the schema names the same theme
        // twice, there is one entry holding all positions.
        Dictionary<MapTileTheme, List<Vector3>> themes = new() { [ordinary] = [], [floor] = [] };
        var isFloor = ChooseFloor(positions);
        foreach (var position in positions) themes[isFloor(position) ? floor : ordinary].Add(position);
        return themes;
    }

    public Vector3 GetStartPosition() => StartPosition;

    public Vector3 GetEndPosition() => EndPosition;

    /// <summary>
    /// Free means strictly more than three tiles from both ends, over 6 units for a tile size of 2,
    /// and not near a taken point. This is what keeps the ends of the lane narrow.
    /// </summary>
    public bool IsPointFree(Vector3 point, List<Vector3> extra) =>
        MathF.Min(point.DistanceTo(StartPosition), point.DistanceTo(EndPosition)) > ClearTilesAtEnds * TileSize
        && !TilePositions.Concat(extra).Any(taken => taken.IsNear(point));

    /// <summary>The free neighbours of a point, each with the chance given in percent.</summary>
    public List<Vector3> AddFreeNearbyPoints(Vector3 point, float chance) =>
        [.. settings.NeighboursOf(point).Where(neighbour => IsPointFree(neighbour, []) && Core.Roll(chance))];

    /// <summary>Decides which positions take the floor theme.</summary>
    protected abstract Predicate<Vector3> ChooseFloor(List<Vector3> positions);

    private void GenerateMainPath()
    {
        var length = settings.GenerationSchema.MapWidth;
        var (cursor, step) = (new Vector3(length, settings.YPos, length), new Vector3(0, 0, -TileSize));
        var (lastRoll, run) = (-1, Rng.Rules.Range(0, 3));
        for (var i = 0; i < length; i++)
        {
            if (i % StepsPerRun == 0) run = Rng.Rules.Range(0, 3);
            if (i % StepsPerTurn == 0)
            {
                // Turns are considered at steps 0, 3, 6 and so on, so isFifthStep is true only at
                // 0, 15, 30 and so on.
                var roll = Rng.Rules.Range(0, 3);
                // A refused turn lays no tile in this step, so each refusal makes the lane one
                // tile shorter than MapWidth. The old step and lastRoll stay in force.
                if (ChooseTurn(cursor, roll, lastRoll, run, isFifthStep: i % 5 == 0) is not { } turn) continue;
                (step, lastRoll) = (turn, roll);
            }
            // The cursor moves before it is stored, so its starting point is not itself a tile.
            TilePositions.Add(cursor += step);
        }
    }

    /// <summary>The step to take from now on; none when the turn that was rolled would double back.</summary>
    private Vector3? ChooseTurn(Vector3 cursor, int roll, int lastRoll, int run, bool isFifthStep)
    {
        const int Onward = 0, Down = 1, Up = 2;
        // On a fifth step the longer-lived run also has a say: if it is Onward, the lane goes on
        // whatever was rolled.
        if (roll == Onward || (isFifthStep && run == Onward)) return new Vector3(0, 0, -TileSize);
        // Down is barred while the last accepted roll was Up, and the next line bars Up after
        // Down.
        if (lastRoll != Up && (roll == Down || isFifthStep)) return new Vector3(-TileSize, 0, 0);
        if (roll == Up && lastRoll != Down && IsPointFree(cursor.Mod(x: TileSize, z: TileSize), [])) return new Vector3(TileSize, 0, 0);
        return null;
    }

    private void GeneratePaddingTiles()
    {
        // Tiles beside the middle of the lane are certain: of 30 lane tiles, those at index 10 to
        // 19 are widened. A lane of 20 or fewer has no such middle.
        Widen(TilePositions.Take(NarrowEnds..^NarrowEnds), 100);
        // Each pass also starts from the padding of earlier ones, so the map can grow outwards by
        // another tile each time.
        foreach (var chance in WideningChances) Widen(TilePositions, chance);

        // ToList completes the query before anything is added, because the query reads
        // TilePositions while it runs and changing the list would break the enumeration.
        void Widen(IEnumerable<Vector3> around, float chance) =>
            TilePositions.AddRange(around.SelectMany(point => AddFreeNearbyPoints(point, chance)).ToList());
    }

    private void LowerMainPath()
    {
        // The minimum keeps the index inside the list when little or no padding was added. With
        // YPos 0 a lane tile goes to -1.5, well below the -0.5 at which IsLowered begins.
        for (var i = 0; i < Math.Min(MainTilesCount + 2, TilePositions.Count); i++) TilePositions[i] = TilePositions[i].Mod(y: -LaneDepth);
        (StartPosition, EndPosition) = (StartPosition.Mod(y: -LaneDepth), EndPosition.Mod(y: -LaneDepth));
    }
}
