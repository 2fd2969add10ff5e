/*
 * Adds one SpawnManager and hands it two loaders: one refers to the effects for building, blasts,
 * floating text and booster auras, the other to the loot coin and the projectiles of two tower
 * spells. Both are filled before the manager joins its object.
 */
namespace Keldane.Content;

/// <summary>The spawn manager, with the effects and spells that the rules ask it for.</summary>
public static class CombatSetup
{
    /// <summary>
    /// CoreSetup.Add calls this without passing the game state, so scenes built through it carry
    /// this manager outside battle too.
    /// </summary>
    public static void Add(SceneObject root) => root.AddChild("SpawnManager").Add(new SpawnManager
    {
        Effects = new EffectsLoader
        {
            EffectTowerBuiltReference = Effects.TowerBuilt,
            EffectTowerDestroyedReference = Effects.TowerDestroyed,
            EffectAreaDetonationReference = Effects.AreaDetonation,
            EffectFloatingtextReference = Effects.FloatingText,
            EffectFloatingTextWithIconReference = Effects.FloatingTextWithIcon,
            AuraEffectDamageReference = BoosterEffects.Damage,
            AuraEffectRangeReference = BoosterEffects.Range,
            AuraEffectSpeedReference = BoosterEffects.Speed,
            AuraEffectCritReference = BoosterEffects.Crit,
            AuraEffectMultishotReference = BoosterEffects.Multishot,
        },
        Objects = new ObjectsLoader
        {
            LootGoldCoinReference = LootCoin.Template,
            HellStormProjectileSchema = TowerSpells.HellStorm,
            EruptionFireballProjectileSchema = TowerSpells.Eruption,
        },
    });
}
