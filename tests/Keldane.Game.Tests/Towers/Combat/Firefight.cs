/*
 * Gives the combat tests short ways to place towers and motionless enemies, count shots and read
 * what an enemy has suffered. Standing measures from the arena's middle tile and BuildBeside from
 * another tower, so a test can state distances as plain offsets.
 */
namespace Keldane.Tests;

/// <summary>Sets an arena up for watching a tower fight.</summary>
internal static class Firefight
{
    extension(Arena arena)
    {
        public BaseTower BuildInMiddle(TowerSchema schema) => arena.Build(schema, Arena.MiddleTile);

        public BaseTower BuildBeside(BaseTower other, TowerSchema schema, float x = 4) =>
            arena.Build(schema, Arena.FreeTileNear(other.Position.Mod(x: x)));

        /// <summary>An enemy that stands on the ground, so far from the middle tile.</summary>
        public BaseAI Standing(float x, float z = 0, int life = Arena.Life)
        {
            var enemy = arena.Dummy(life: life);
            // Without speed the enemy stays where it is put, and distances hold for the whole
            // test.
            enemy.MoveHandler.AgentMoveSpeed = 0;
            enemy.Object.Teleport(Arena.MiddleTile.Position.Mod(x: x, z: z).WithY(0));
            return enemy;
        }

        public int ShotsIn(BaseTower tower, float seconds)
        {
            var shots = 0;
            tower.onProjectileFired += Count;
            arena.Run(seconds);
            // Removing the handler keeps successive counts on one tower apart.
            tower.onProjectileFired -= Count;
            return shots;

            void Count(BaseProjectile _) => shots++;
        }
    }

    public static int Lost(this BaseAI enemy) => enemy.MaxLife - enemy.Life;

    public static bool Suffers(this BaseAI enemy, DamageEffectType effect) =>
        enemy.ConditionHandler.ActiveDebuffs.Any(debuff => debuff.EffectType == effect);

    /// <summary>
    /// The hit is sized from the life left: an enemy with 30 life and an overkill of 70 takes 100.
    /// </summary>
    public static void Kill(this BaseAI enemy, BaseTower? killer = null, int overkill = 0) =>
        enemy.OnHit(new DamageEvent { Damage = enemy.Life + overkill, Damager = killer });
}
