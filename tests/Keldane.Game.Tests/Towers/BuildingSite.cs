namespace Keldane.Tests.Towers;

/// <summary>A level in play with a full purse and no enemies, and what a test does to the towers in it.</summary>
public static class BuildingSite
{
    public const string OpenField = "LEVEL_GRASSLANDS_1";
    public const int Purse = 5000;

    public static MazeStructure Field => MazeManager.Instance.MazeStructure;

    public static List<BaseTower> Standing => TowerManager.Instance.BuiltTowers;

    public static List<BuildableTile> FreeTiles => Field.BuildableTiles.FindAll(tile => tile.CanBuild);

    public static int Crystals => StatsManager.Crystals.Value;

    public static GameHost Open(string levelId = OpenField, bool wavesBegun = false, int seed = 1)
    {
        var game = GameHost.InLevel(levelId, seed);
        game.Run(1);
        StatsManager.Crystals.Value = Purse;
        GameManager.Instance.HasWavesBegun = wavesBegun;
        return game;
    }

    /// <summary>Stands a tower on a tile, by default the next of the map's suggested ones, and returns before it is finished.</summary>
    public static BaseTower Place(this GameHost game, TowerSchema schema, BuildableTile? tile = null, int duration = 0)
    {
        tile ??= FreeTiles.First(free => free is { recommendedPlace: true, Aura: null });
        BuildingManager.Instance.BuildTower(new TowerBuildEvent(schema, tile) { SkipValidation = true, Duration = duration });
        game.RunUntil(() => tile.HasTower);
        return Standing[^1];
    }

    public static BaseTower Raise(this GameHost game, TowerSchema schema, BuildableTile? tile = null)
    {
        var tower = game.Place(schema, tile);
        game.RunUntil(() => tower.HasBeenBuilt && tower.BodyModule is { IsLoadingVisuals: false, CurrentBodyAppearance: not null });
        return tower;
    }

    /// <summary>An arrow tower with other building rules.</summary>
    public static TowerSchema ArrowWith(float buildTime, List<DamageEffectType>? effects = null, List<TalentNode>? talents = null) => new()
    {
        DB_ID = "TOWER_TEST", BuyCost = 100, BuildTime = buildTime, AttackDamage = new(10, 4), AttackRange = new(10), AttackSpeed = new(1),
        Modifiers = effects ?? [], TalentNodes = talents ?? [], Projectile = TowerCatalogue.Arrow.Projectile,
        Appearances = TowerCatalogue.Arrow.Appearances,
    };

    /// <summary>Whether every start can walk to every way point and to the end.</summary>
    public static bool IsMazeOpen() => Field.StartPositions.All(start =>
        Field.WayPoints.Where(point => point.Order > 0).Select(point => point.Position).Append(Field.EndPosition.Position)
            .All(goal => Navigation.CalculatePath(start.Position, goal).IsComplete));

    public static void AddModifier(LevelModifier modifier) => ServiceExtensions.Get<ModifiersService>().AddModifier(modifier);
}
