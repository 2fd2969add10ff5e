namespace Keldane.Towers;

/// <summary>The talents bought for one kind of tower.</summary>
public sealed class TowerTalentInterface(TowerSchema schema)
{
    private const string BoughtKey = "TALENT_{0}_FOR_TOWER_{1}_IS_BOUGHT";
    private const string StacksKey = "TALENT_{0}_FOR_TOWER_{1}_STACKS_BOUGHT";

    public bool GetIsBought(TalentSchema talent) => Store.GetBool(GetKey(BoughtKey, talent));

    /// <summary>Also adds a stack, whatever the flag: a reset sets the stacks to 0 afterwards.</summary>
    public void SetIsBought(TalentSchema talent, bool isBought)
    {
        Store.SetBool(GetKey(BoughtKey, talent), isBought);
        SetBoughtStacks(talent, GetStacksBought(talent) + 1);
    }

    public int GetStacksBought(TalentSchema talent) => Store.GetInt(GetKey(StacksKey, talent));

    public void SetBoughtStacks(TalentSchema talent, int stacks) => Store.SetInt(GetKey(StacksKey, talent), stacks);

    public string GetKey(string accessor, TalentSchema talent) => string.Format(accessor, talent.DB_ID, schema.DB_ID);
}
