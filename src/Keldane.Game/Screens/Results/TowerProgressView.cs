namespace Keldane.Screens;

/// <summary>The last screen of a battle: it shares the experience earned among the kinds of tower that were built.</summary>
public sealed class TowerProgressView : BaseView
{
    private const int TowerCountExperienceFactor = 10;
    private const float Interval = 0.25f;

    public required SceneObject towerItemsContainer { get; init; }
    public required ElementItem experienceRewardElement { get; init; }
    public required Panel buttonContainer { get; init; }
    public required ElementButton restartButton { get; init; }
    public required Text maxLevelCapInfoText { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.TowerProgressView);

    public int AwardedExperience { get; private set; }

    private List<TowerProgressElement> TowerElements { get; } = [];

    /// <summary>A tower above this level learns nothing more in the current level's world.</summary>
    public static int GetMaxLevelForExperienceGain() => LevelProvider.GetCurrentLevel()?.connectedToWorld switch
    {
        WorldTypes.Grass => 4,
        WorldTypes.Autum => 7,
        WorldTypes.Stone => 9,
        WorldTypes.Iron_Empire => 11,
        WorldTypes.Royal_Gardens => 13,
        _ => 99,
    };

    public void LoadView(InGameReward reward)
    {
        maxLevelCapInfoText.Value = $"This world only gives XP to Towers under level {GetMaxLevelForExperienceGain()}";
        buttonContainer.SetVisible(false, instant: true);

        var used = TowersProvider.GetUsedSchemas();
        AwardedExperience = reward.GetRewardOfType(CurrencyTypes.Experience).Value * (used.Count / TowerCountExperienceFactor + 1)
            * RewardsManager.Instance.LevelRewardsHandler.RewardMultiplier;
        ShowView(0);
        experienceRewardElement.SetValue($"{AwardedExperience}");
        StartRoutine(LoadTowerElements(used));
    }

    public override void ShowView(float closeAfter = 0)
    {
        HUDManager.Instance.CloseAllViews(this);
        base.ShowView(closeAfter);
    }

    public void OnClick_OK() => Leave(NavigationManager.GoToMenu);

    public void OnClick_Restart() => Leave(NavigationManager.GoToGame);

    protected override void OnCreate()
    {
        OnlyOnce = true;
        base.OnCreate();
        if (Object.GetInChildren<BattleStatsPartial>() is { } statistics) PartialViews.Add(statistics.RegisterPartial(this));
    }

    private static bool CanGain(TowerSchema tower) => new TowerProgressInterface(tower).LevelsUnlocked <= GetMaxLevelForExperienceGain();

    /// <summary>What the tower's talents and the shop's upgrade of experience add to its share, as a fraction.</summary>
    private static float BonusOf(TowerSchema tower) => TalentBonusOf(tower) + StatTypes.ExperienceMultiplier.GetGlobalUpgradeValue();

    private static float TalentBonusOf(TowerSchema tower) => tower.GetBoughtTalents()
        .Select(node => node.TalentSchema)
        .Where(talent => talent.talentEffect?.statType == StatTypes.ExperienceMultiplier)
        .Sum(talent => talent.talentEffect!.effectValue / 100 * new TowerTalentInterface(tower).GetStacksBought(talent));

    private void Leave(Action navigate)
    {
        if (!ViewDisplayed) return;
        foreach (var tile in TowerElements) tile.SaveRemainingExperience();
        CloseView();
        navigate();
    }

    private IEnumerator<Wait> LoadTowerElements(List<TowerSchema> used)
    {
        yield return Wait.Seconds(Interval);
        foreach (var (tile, tower) in towerItemsContainer.GetAllInChildren<TowerProgressElement>(includeInactive: true).Zip(used))
        {
            tile.Object.SetActive(true);
            tile.LoadElementContent(tower, null);
            TowerElements.Add(tile);
            yield return Wait.Seconds(Interval);
        }
        if (TowerElements.Count == 0) yield return Wait.Seconds(Interval);
        else AwardTowerExperience(used);
        yield return Wait.Seconds(Interval);

        restartButton.IsDisabled = !PlayerProgressHandler.HasCompletedTutorial || LevelProvider.LevelSchema.disableRetryButtonOnSuccess;
        buttonContainer.Show();
    }

    private void AwardTowerExperience(List<TowerSchema> used)
    {
        AudioManager.Instance.Play(SettingsManager.AudioSettings.TowerExperienceStreaming);
        var eligible = used.FindAll(CanGain);
        foreach (var (tile, tower) in TowerElements.Zip(used))
        {
            if (eligible.Contains(tower)) tile.GainExperience((1 + BonusOf(tower)) * (AwardedExperience / eligible.Count));
        }
    }
}
