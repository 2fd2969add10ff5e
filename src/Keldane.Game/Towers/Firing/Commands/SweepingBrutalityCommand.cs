/*
 * Rolls a chance on each last hit of its tower and, on success, stuns the enemies around the
 * victim at once and plays an effect at their places shortly after.
 */
namespace Keldane.Towers;

/// <summary>The tower's killing blows may stun everything around the victim.</summary>
public sealed class SweepingBrutalityCommand(BaseTower tower) : WatchingCommand(tower)
{
    private const float BaseChance = 10;
    private const float ChancePerLevel = 2;
    private const float StunSeconds = 2;
    private const float EffectDelay = 0.5f;

    /// <summary>
    /// Worked out once, when the command is made, so an area bonus gained later does not widen it.
    /// </summary>
    private readonly float radius = 7.5f.WithAreaModifier();

    protected override void StartWatching() => Tower.onTowerLastHit += OnLastHit;

    protected override void StopWatching() => Tower.onTowerLastHit -= OnLastHit;

    private void OnLastHit(BaseAI victim)
    {
        // At level 5 the chance is 10 + 2 * 5 = 20.
        if (!Core.Roll(BaseChance + ChancePerLevel * Tower.Level)) return;
        var stunned = Enemies.Utils.GetEnemiesWithinDistance(victim.Position, radius);
        foreach (var enemy in stunned)
        {
            enemy.Debuff(A.Debuff.WithDuration(StunSeconds).WithEffect(DamageEffectType.Stun).WithOrigin("SWEEPING_BRUTALITY_COMMAND"));
        }

        // Places are noted now, because the enemies may have moved or died when the effect plays.
        var places = stunned.ConvertAll(enemy => enemy.Position);
        var effect = SpawnManager.Instance.Effects.GetModifierEffectREference(LevelModifierTypes.DetonateOnDeath);
        Core.Promise(EffectDelay, () => places.ForEach(place => SpawnEffectCommand.Play(effect, place)));
    }
}
