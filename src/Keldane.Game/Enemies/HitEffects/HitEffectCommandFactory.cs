namespace Keldane.Enemies;

/// <summary>Gathers the models that have a command.</summary>
public static class HitEffectCommandFactory
{
    /// <summary>The effects of the hit's projectile.</summary>
    public static List<HitEffectModel> CreateHitEffectsCommands(in DamageEvent damageEvent, BaseAI enemy)
    {
        List<HitEffectModel> models = [];
        if (!damageEvent.Projectile.Exists()) return models;

        foreach (var effect in damageEvent.Projectile.DamageModifiers)
        {
            if (HitEffectModelFactory.CreateHitEffectModel(effect, enemy, damageEvent) is { Command: not null } model) models.Add(model);
        }
        return models;
    }

    /// <summary>The level's effects. Making them also starts the level's instant buffs on the enemy.</summary>
    public static List<HitEffectModel> CreateHitEffectsCommands(List<LevelModifier> levelModifiers, BaseAI enemy)
    {
        List<HitEffectModel> models = [];
        foreach (var modifier in levelModifiers)
        {
            models.Add(HitEffectModelFactory.CreateHitEffectModel(modifier, enemy));
            foreach (var buff in modifier.enemyBuffs) models.Add(HitEffectModelFactory.CreateHitEffectModel(buff, enemy));
        }
        models.RemoveAll(static model => model.Command is null);
        return models;
    }
}
