namespace Keldane.Enemies;

/// <summary>Keeps an enemy's hit effects, one for each origin, and runs them when their trigger comes.</summary>
public sealed class HitEffectsInvoker(BaseAI ai, List<LevelModifier> levelModifiers)
{
    public enum TriggerType { Killed, OnLow, OnDamage, OnCritted, Instant, None }

    /// <summary>A timed effect goes with the condition that brought it; a fixed one stays for the enemy's life.</summary>
    public enum PersistenceType { Timed, Fixed }

    /// <summary>The level's effects, then those of the enemy's debuffs.</summary>
    public List<HitEffectModel> DebuffHitCommands { get; } = HitEffectCommandFactory.CreateHitEffectsCommands(levelModifiers, ai);

    /// <summary>The effects of the enemy's buffs. Only low life sets them off.</summary>
    public List<HitEffectModel> BuffHitCommands { get; } = [];

    public void Subscribe()
    {
        var triggers = ai.TriggerHandler;
        triggers.onDebuff += OnDebuff;
        triggers.onBuff += OnBuff;
        triggers.onCritted += hit => Fire(TriggerType.OnCritted, hit);
        triggers.onDamaged += hit => Fire(TriggerType.OnDamage, hit);
        triggers.onKilled += (_, hit) => Fire(TriggerType.Killed, hit);
        triggers.onLowLife += FireLowLife;
    }

    private static int IndexOf(List<HitEffectModel> models, string? origin)
    {
        for (var i = 0; i < models.Count; i++)
        {
            if (models[i].Origin == origin) return i;
        }
        return -1;
    }

    private static void Add(List<HitEffectModel> models, HitEffectModel model)
    {
        if (model.Command is not null) models.Add(model);
    }

    private static void RemoveTimed(List<HitEffectModel> models, string? origin)
    {
        var index = IndexOf(models, origin);
        if (index >= 0 && models[index].PersistenceType == PersistenceType.Timed) models.RemoveAt(index);
    }

    private void OnDebuff(Debuff debuff, bool added)
    {
        var origin = debuff.EffectType.ToString();
        if (!added) RemoveTimed(DebuffHitCommands, origin);
        else if (IndexOf(DebuffHitCommands, origin) < 0) Add(DebuffHitCommands, HitEffectModelFactory.CreateHitEffectsModel(debuff, ai));
    }

    private void OnBuff(EnemyBuff buff, bool added)
    {
        if (!added) RemoveTimed(BuffHitCommands, buff.Origin);
        else if (IndexOf(BuffHitCommands, buff.Origin) < 0) Add(BuffHitCommands, HitEffectModelFactory.CreateHitEffectModel(buff, ai));
    }

    private void Fire(TriggerType trigger, in DamageEvent hit)
    {
        if (GetCommands(trigger, hit) is not { } due) return;
        foreach (var command in due) command.Execute();
    }

    /// <summary>A list of its own, since running a command can change the models. Most hits set nothing off and get none.</summary>
    private List<ICommand>? GetCommands(TriggerType trigger, in DamageEvent hit)
    {
        List<ICommand>? due = null;
        foreach (var model in DebuffHitCommands)
        {
            if (model.TriggerType == trigger && model.Origin != DamageEvent.CommandTriggered) (due ??= []).Add(model.Command!);
        }

        // A projectile's effects answer only to kills and critical hits.
        if (trigger == TriggerType.OnDamage || !hit.ApplyDebuffs || hit.Origin == DamageEvent.CommandTriggered) return due;

        foreach (var model in HitEffectCommandFactory.CreateHitEffectsCommands(hit, ai))
        {
            if (model.TriggerType == trigger && IndexOf(DebuffHitCommands, model.Origin) < 0) (due ??= []).Add(model.Command!);
        }
        return due;
    }

    private void FireLowLife()
    {
        HitEffectModel[] models = [.. BuffHitCommands, .. DebuffHitCommands];
        foreach (var model in models)
        {
            if (model.TriggerType == TriggerType.OnLow) model.Command!.Execute();
        }
    }
}
