namespace Keldane.Progression;

/// <summary>The tile of one day on the daily rewards screen.</summary>
public class DailyRewardElement : ElementItem, IPressListener, IClickListener
{
    /// <summary>Raised when the tile is tapped, for the screen to tell all that the day holds.</summary>
    public event Action<DailyRewardElement>? onTapped;

    public DailyReward? Reward { get; set; }

    /// <summary>Counted from 1.</summary>
    public int DayNumber { get; set; }

    public int LoginCount { get; set; }

    /// <summary>The lines of the day's reward after the first, which the tile's own icon and value show.</summary>
    public List<LevelRewardElement> ExtraElements { get; init; } = [];

    public SceneObject? CheckedTransform => Object.Find("Checked");

    public SceneObject? SelectedTransform => Object.Find("Selected");

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (int.TryParse(options?.CustomTitle?.Split(' ')[^1], out var day)) DayNumber = day;
        ExtraElements.Show(Reward?.Reward.rewardTable.Skip(1).ToList() ?? [], FixedTiles.ShowLine);
        UpdateUI();
    }

    public void OnPointerDown()
    {
        if (Reward is null) return;
        HUDManager.Instance.ViewTooltip(new TooltipView.TooltipViewData { Title = Reward.RewardTitle, Message = Reward.GetDescription() });
    }

    /// <summary>The tooltip shows only while the tile is held; a tap leaves the day's contents on the screen.</summary>
    public void OnPointerClick() => onTapped?.Invoke(this);

    public void UpdateUI()
    {
        // While the account cannot be reached, which day is today is unknown, so no day is marked as taken or as today's.
        var isDayKnown = !BackendManager.IsOutOfReach;
        var isPast = isDayKnown && DayNumber < LoginCount;
        var isClaimable = isDayKnown && DayNumber == LoginCount && StatsManager.DailyRewardToken.Value > 0;
        CheckedTransform?.SetActive(isPast);
        SelectedTransform?.SetActive(isClaimable);
        Icon?.Enabled = !isPast;

        var design = SettingsManager.UIDesignSettings;
        Get<Image>()?.Sprite = (isPast || isClaimable ? null : Reward?.Rarity) switch
        {
            TowerSchema.Rarity.Epic => design.DailyRewardEpic,
            TowerSchema.Rarity.Rare => design.DailyRewardRare,
            _ => design.DailyRewardNormal,
        };
    }
}
