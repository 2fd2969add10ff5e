namespace Keldane.Enemies;

/// <summary>Something that buffs and debuffs attach to: an enemy or a tower.</summary>
public interface IConditionEntity
{
    Component GetEntity();

    /// <summary>True when the entity renewed a condition that it already has, and this one must not start.</summary>
    bool RefreshIfDuplicate(BaseCondition condition);

    void ApplyCondition(BaseCondition condition);

    void EndCondition(BaseCondition condition);
}
