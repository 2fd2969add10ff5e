namespace Keldane.Towers;

/// <summary>The buffs that are running on a tower.</summary>
public sealed class ConditionsModule(BaseTower tower) : ITowerModule
{
    public BaseTower Tower { get; } = tower;
    public List<TowerBuff> ActiveBuffs { get; } = [];

    public void Load()
    {
        Tower.onConditionApplied += OnConditionApplied;
        Tower.onConditionRemoved += OnConditionRemoved;
    }

    public void Sell()
    {
        Tower.onConditionApplied -= OnConditionApplied;
        Tower.onConditionRemoved -= OnConditionRemoved;
    }

    /// <summary>Restarts the running buffs that the new one would only repeat, and tells whether there were any.</summary>
    public bool RefreshBuffIfDuplicate(TowerBuff newBuff)
    {
        var hasRefreshed = false;
        for (var i = 0; i < ActiveBuffs.Count; i++)
        {
            var buff = ActiveBuffs[i];
            if (buff.Stackable || buff.StatType != newBuff.StatType || buff.Origin != newBuff.Origin) continue;
            buff.RefreshCondition();
            hasRefreshed = true;
        }

        return hasRefreshed;
    }

    private void OnConditionApplied(TowerBuff buff) => ActiveBuffs.Add(buff);

    private void OnConditionRemoved(TowerBuff buff) => ActiveBuffs.Remove(buff);
}
