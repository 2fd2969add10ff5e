namespace Keldane.Screens;

/// <summary>A tower's experience bar. Each gain is saved as its bar arrives, and what overflows a level goes on to the next.</summary>
public sealed class TowerProgressElement : ElementItem
{
    private const float LevelUpPause = 0.25f;

    private float? unsaved;

    public static event Action<TowerSchema>? onTowerLevelUp;

    /// <summary>After each part of a gain is saved, with what is still to come.</summary>
    public event Action<TowerSchema, float>? onSaved;

    public override string ValuePath => "Badge/Value";

    public override string IconPath => "Frame/Mask/Icon";

    private Progressbar Progressbar => field ??= Object.GetInChildren<Progressbar>()!;

    private TowerProgressInterface TowerProgressInterface => new((TowerSchema)schema!);

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (schema is null) return;
        var record = TowerProgressInterface;
        Progressbar.BarProgress = record.Progress;
        UpdateElementText();
    }

    /// <summary>The label tells the whole gain; the bar then fills once for each level that it brings.</summary>
    public void GainExperience(float amount)
    {
        Object.Child("Experience").Require<Text>().Value = $"+{amount.ToText()}";
        FillBar(amount);
    }

    /// <summary>Saves at once whatever the bar has not yet reached, so that leaving early loses nothing.</summary>
    public void SaveRemainingExperience()
    {
        while (SaveOneLevel()) onTowerLevelUp?.Invoke((TowerSchema)schema!);
    }

    // The window may be closed while the bar is still moving.
    protected override void OnQuit() => SaveRemainingExperience();

    private void FillBar(float amount)
    {
        var record = TowerProgressInterface;
        unsaved = amount;
        Progressbar.ChangeToPercent(record.GetProgressWith(amount), $"{(record.CurrentXp + amount).ToText()} / {record.MaxXp.ToText()}", () =>
        {
            if (SaveOneLevel()) OnLevelUp();
        });
    }

    /// <summary>True when the gain reached a new level; the overflow is then still unsaved.</summary>
    private bool SaveOneLevel()
    {
        if (unsaved is not { } amount) return false;
        unsaved = null;
        TowerProgressInterface.GainExperience(amount, overflow => unsaved = overflow);
        onSaved?.Invoke((TowerSchema)schema!, unsaved ?? 0);
        return unsaved is not null;
    }

    private void UpdateElementText()
    {
        Punch();
        SetValue($"{TowerProgressInterface.LevelsUnlocked}");
    }

    private void OnLevelUp()
    {
        UpdateElementText();
        Progressbar.BarProgress = 0;
        Object.Child("Sparkle").SetActive(true);
        onTowerLevelUp?.Invoke((TowerSchema)schema!);
        Routine.After(LevelUpPause, () =>
        {
            if (unsaved is { } overflow) FillBar(overflow);
        }, Object);
    }
}
