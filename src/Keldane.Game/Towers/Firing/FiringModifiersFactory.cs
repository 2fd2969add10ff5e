/*
 * Turns a damage effect into the object that carries it out at fire time: a command to run on the
 * shot, or a wrapper that feeds the shot's damage multiplier. An effect unknown to a map gives
 * null, which the modifiers handler takes as nothing to add. Commands that observe are subscribed
 * before they are returned, so whoever drops one has to unsubscribe it.
 */
namespace Keldane.Towers;

/// <summary>The damage effects that act when a tower fires, and what stands for each. What it makes is already listening.</summary>
public static class FiringModifiersFactory
{
    private const float HastyPenalty = -0.5f;
    private const int HastyEvery = 3;

    /// <summary>
    /// These belong to no effect, so a tower has them whatever it gains, and losing an effect
    /// cannot remove them.
    /// </summary>
    public static List<ICommand> CreateStaticCommands(BaseTower tower) => [new MultiShotCommand(tower)];

    public static ICommand? CreateCommand(DamageEffectType effectType, BaseTower tower)
    {
        ICommand? command = effectType switch
        {
            DamageEffectType.ExtraStrike => new PeriodicStrikeCommand(tower),
            DamageEffectType.Solitary => new SolitaryTowerCommand(tower),
            DamageEffectType.OverkillPressure => new OverkillPressureCommand(tower),
            DamageEffectType.SoulHarvester => new SoulHarvesterCommand(tower),
            DamageEffectType.SoulShatter => new SoulShatterCommand(tower),
            DamageEffectType.HellStorm => new HellStormCommand(tower),
            DamageEffectType.PeriodicEruption => new PeriodicEruptionCommand(tower),
            DamageEffectType.SweepingBrutality => new SweepingBrutalityCommand(tower),
            _ => null,
        };
        (command as IObserver)?.Subscribe();
        return command;
    }

    /// <summary>
    /// No effect here has an arm in CreateCommand as well. The handler asks that method first, so a
    /// wrapper for an effect listed in both would never be made.
    /// </summary>
    public static IDamageModifierWrapper? CreateWrapper(DamageEffectType effectType, BaseTower tower) => effectType switch
    {
        DamageEffectType.Hasty => new DamageCounterDecoratorWrapper(new DamageCounterDecoratorComponent(HastyPenalty), HastyEvery),
        DamageEffectType.Diversity => new TowerProxzimityDecoratorWrapper(new DiversityDecoratorComponent(tower), tower),
        DamageEffectType.Wolfpack => new TowerProxzimityDecoratorWrapper(new WolfpackDecoratorComponent(), tower),
        DamageEffectType.Balance => new TowerProxzimityDecoratorWrapper(new BalanceDecoratorComponent(tower), tower),
        DamageEffectType.Bearpack => new TowerProxzimityDecoratorWrapper(new BearPackDecoratorComponent(), tower),
        _ => null,
    };
}
