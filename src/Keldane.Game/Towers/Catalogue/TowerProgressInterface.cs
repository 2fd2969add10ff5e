namespace Keldane.Towers;

/// <summary>The saved level and experience of one kind of tower.</summary>
public sealed class TowerProgressInterface
{
    private const string PurchasedKey = "TOWER_{0}_LEVELS_PURCHASED";
    private const string UnlockedKey = "TOWER_{0}_LEVELS_UNLOCKED";
    private const string XpKey = "TOWER_{0}_CURRENT_XP";
    private const string XpPerLevelKey = "TOWER_{0}_XP_NEEDED_PER_LEVEL";
    private const string InitializedKey = "TOWER_{0}_IS_INITIALIZED";
    private const float DefaultXpPerLevel = 1187;
    private const float FirstLevelShare = 0.5f;
    private const int HighestLevel = 100;

    public TowerProgressInterface(TowerSchema schema)
    {
        Schema = schema;
        SetupDefaultData();
    }

    public TowerSchema Schema { get; }

    /// <summary>Never goes down: being granted a lower level than the present one gives one level more.</summary>
    public int LevelsPurchased { get => ReadLevel(PurchasedKey); set => RaiseLevel(PurchasedKey, value); }

    public int LevelsUnlocked
    {
        get => ReadLevel(UnlockedKey);
        set
        {
            RaiseLevel(UnlockedKey, value);
            CurrentXp = 0;
        }
    }

    public float CurrentXp { get => Store.GetFloat(GetKey(XpKey)); set => Store.SetFloat(GetKey(XpKey), value); }

    // This object outlives a wipe of the saved values, and with it of the default that it wrote.
    public float XpNeededPerLevel
    {
        get => Store.HasKey(GetKey(XpPerLevelKey)) ? Store.GetFloat(GetKey(XpPerLevelKey)) : DefaultXpPerLevel;
        set => Store.SetFloat(GetKey(XpPerLevelKey), value);
    }

    public float MaxXp => XpNeededPerLevel * (LevelsUnlocked == 1 ? FirstLevelShare : LevelsUnlocked);
    public float Progress => GetProgressWith(0);

    public float GetProgressWith(float amount) => Maths.Clamp01((CurrentXp + amount) / MaxXp);

    /// <summary>Gains one level at most. The callback gets the experience that is left over, to add it again.</summary>
    public void GainExperience(float amount, Action<float>? onLevelUp = null)
    {
        CurrentXp += amount;
        var excess = CurrentXp - MaxXp;
        if (excess < 0) return;

        Schema.Interface.BadgeVisible = true;
        LevelsUnlocked++;
        LevelsPurchased++;
        onLevelUp?.Invoke(excess);
    }

    public void SetupDefaultData()
    {
        if (Store.HasKey(GetKey(InitializedKey))) return;
        XpNeededPerLevel = DefaultXpPerLevel;
        Store.SetBool(GetKey(InitializedKey), true);
    }

    public string GetKey(string accessor) => string.Format(accessor, Schema.DB_ID);

    private int ReadLevel(string accessor) => Math.Clamp(Store.GetInt(GetKey(accessor)), 1, HighestLevel);

    private void RaiseLevel(string accessor, int level) =>
        Store.SetInt(GetKey(accessor), level < ReadLevel(accessor) ? ReadLevel(accessor) + 1 : level);
}
