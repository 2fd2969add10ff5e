/*
 * Maps a damage effect to a new target command, or to null, for which TargetModifiersHandler
 * stores nothing.
 */
namespace Keldane.Towers;

public static class TargetModifiersFactory
{
    public static ITargetCommand? CreateTargetCommand(DamageEffectType effectType, BaseTower tower, IRangeHandler rangeHandler) =>
        effectType == DamageEffectType.MercilessHunter ? new MercilessHunterCommand(tower, rangeHandler) : null;
}
