/*
 * Gives the enemy tests a level in which nothing happens by chance. Walker spawns an enemy through
 * the game's own spawn handler, Dummy takes one off the ground, and the Tower overloads build a
 * tower and disable it at once. Shoot, Hit and Inflict then deliver damage and debuffs directly,
 * without a flight or an aim, so the sums can be worked out by hand. Time passes only through Run
 * or while a helper waits for something to load or be built.
 */
namespace Keldane.Tests;

/// <summary>A real level before its first wave, with enemies that stand where they are put and towers that fire only when told.</summary>
internal sealed class Arena(string levelId = "LEVEL_GRASSLANDS_1") : IDisposable
{
    /// <summary>
    /// Enough for a hundred plain shots, so enemies with the default life survive the tests' sums.
    /// </summary>
    public const int Life = 10_000;
    public const int ShotDamage = 100;
    public const float Speed = 4;

    public GameHost Game { get; } = GameHost.InLevel(levelId);

    /// <summary>The buildable tile nearest the middle of the map.</summary>
    public static BuildableTile MiddleTile =>
        Tiles.MinBy(tile => tile.Position.DistanceTo(Tiles.ConvertAll(each => each.Position).Center()))!;

    /// <summary>
    /// Decorative tiles are left out here, so they count neither towards the middle of the map nor
    /// as places to build.
    /// </summary>
    private static List<BuildableTile> Tiles => MapProvider.GetStructure().BuildableTiles.FindAll(tile => !tile.isDecorative);

    /// <summary>
    /// With no free tile left, MinBy returns null despite the declared type.
    /// </summary>
    public static BuildableTile FreeTileNear(Vector3 point) =>
        Tiles.Where(tile => tile.CanBuild).MinBy(tile => tile.Position.DistanceTo(point))!;

    public static void AddModifier(LevelModifier modifier) => ServiceExtensions.Get<ModifiersService>().AddModifier(modifier);

    /// <summary>The life that a hit takes.</summary>
    public static int Hit(BaseAI enemy, DamageEvent hit)
    {
        // Measured as the difference in life, so resistances, weaknesses and criticals are
        // included, and damage that is still to come from debuffs is not.
        var before = enemy.Life;
        enemy.OnHit(hit);
        return before - enemy.Life;
    }

    public static int Hit(BaseAI enemy, int damage = ShotDamage, DamageTypes type = DamageTypes.Physical, bool critical = false) =>
        Hit(enemy, A.DamageEvent.WithDamage(damage).WithType(type).IsCritical(critical));

    public static int Shoot(BaseTower tower, BaseAI enemy, bool critical = false)
    {
        var shot = Scenes.Spawn("Shot", root => root.Add(new StillShot())).Require<StillShot>();
        // The hit below names only the shot, so the shot has to learn its tower here first; the
        // tower's damage and effects reach the enemy that way.
        shot.OnFire(new TowerFireEvent { Tower = tower });
        return Hit(enemy, new DamageEvent { Projectile = shot, ApplyDebuffs = true, IsCriticalHit = critical });
    }

    /// <summary>
    /// Returns the same debuff that was given to the enemy, so a caller can ask IsRunning whether
    /// it was accepted or refused.
    /// </summary>
    public static Debuff Inflict(
        BaseAI enemy, DamageEffectType effect, float seconds = 4, float value = 0, DamageTypes type = DamageTypes.Physical)
    {
        Debuff debuff = A.Debuff.WithEffect(effect).WithDuration(seconds).WithMetaData(new ModifierMetaData { BaseValue = value })
            .WithDamage(A.DamageEvent.WithType(type));
        enemy.Debuff(debuff);
        return debuff;
    }

    /// <summary>An enemy that sets out from the start.</summary>
    public BaseAI Walker(EnemyType size = EnemyType.Small, int life = Life)
    {
        // The numbers are the test's own, but the body is borrowed from a real orc of the same
        // size, since the enemy needs one to load.
        var schema = new EnemySchema
        {
            DB_ID = "WALKER", enemyType = size, BaseHealth = life, MoveSpeed = Speed, CrystalReward = 5,
            BodyReference = EnemyCatalogue.Orcs.OfSize(size)[0].BodyReference,
        };
        BaseAI? enemy = null;
        // The enemy arrives through a callback, so frames must run until it has been handed over.
        WaveProvider.WavesService.SpawnHandler!.CreateEnemyAsync(schema, spawned => enemy = spawned);
        Game.RunUntil(() => enemy is not null);
        // Set again after spawning, so the life is exact whatever the spawn made of BaseHealth.
        enemy!.HealthHandler.SetHealth(life);
        return enemy;
    }

    /// <summary>An enemy held in the air over the middle tile, clear of every zone, so that distances are exact.</summary>
    public BaseAI Dummy(float height = 20, EnemyType size = EnemyType.Small, int life = Life)
    {
        var enemy = Walker(size, life);
        // Both the body and the first move target arrive some frames after the spawn; waiting for
        // them keeps late loading from disturbing the enemy once it is placed.
        Game.RunUntil(() => enemy.VisualHandler.HasLoadedBody && enemy.MoveHandler.MoveTarget is not null);
        // The agent goes off before the teleport, or it would go on steering the enemy along the
        // way.
        enemy.MoveHandler.NavAgent.Enabled = false;
        enemy.Object.Teleport((MiddleTile.Position + BuildingConstants.BuildOffset).Mod(y: height));
        return enemy;
    }

    /// <summary>A tower of range 20 whose shots carry these effects, on the free tile nearest the middle.</summary>
    public BaseTower Tower(DamageTypes type = DamageTypes.Physical, params ModifierMetaData[] effects) => Tower(type, [], effects);

    /// <summary>A tower that has an effect of its own.</summary>
    public BaseTower Tower(DamageEffectType own) => Tower(DamageTypes.Physical, [own], []);

    public BaseTower Build(TowerSchema schema, BuildableTile tile)
    {
        // Fetched once and then polled, which relies on this being the manager's live list.
        var towers = TowerManager.Instance.BuiltTowers;
        BuildingManager.Instance.BuildTower(new TowerBuildEvent(schema, tile) { SkipValidation = true, InstantBuild = true });
        Game.RunUntil(() => towers.Exists(tower => tower.Tile == tile && tower.HasBeenBuilt));
        // Throws if the tile holds two towers, as a second build on it could cause with validation
        // skipped.
        return towers.Single(tower => tower.Tile == tile);
    }

    public void Run(float seconds) => Game.Run(seconds);

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Effects in own belong to the tower itself, while those in effects travel with its shots.
    /// Towers of one damage type share an id, so tests that build two must tell them apart by
    /// instance.
    /// </summary>
    private BaseTower Tower(DamageTypes type, List<DamageEffectType> own, ModifierMetaData[] effects)
    {
        var arrow = TowerCatalogue.Arrow;
        var schema = new TowerSchema
        {
            DB_ID = $"TEST_{type}", damageType = type, Modifiers = own, Appearances = arrow.Appearances,
            AttackDamage = new(ShotDamage), AttackRange = new(20),
            Projectile = new()
            {
                DB_ID = "SHOT", damageType = type, ModifierMetaDatas = [.. effects], projectileBody = arrow.Projectile!.projectileBody,
            },
        };
        var tower = Build(schema, FreeTileNear(MiddleTile.Position));
        // From here on the tower deals damage only through Shoot.
        tower.Disable();
        return tower;
    }

    /// <summary>
    /// Adds no behaviour to the base projectile; it exists only to carry a tower's damage and
    /// effects into a hit.
    /// </summary>
    private sealed class StillShot : BaseProjectile
    {
        public override ProjectileTypes ProjectileType => ProjectileTypes.Instant;
    }
}
