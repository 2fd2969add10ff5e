/*
 * Attaches a condition to its entity before starting it, because StartCondition only logs and
 * returns while ConditionEntity is null.
 */
namespace Keldane.Enemies;

public static class ConditionExtensions
{
    public static void Buff(this IConditionEntity entity, Buff buff) => Start(buff, entity);

    public static void Debuff(this IConditionEntity entity, Debuff debuff) => Start(debuff, entity);

    private static void Start(BaseCondition condition, IConditionEntity entity)
    {
        condition.ConditionEntity = entity;
        condition.StartCondition();
    }
}
