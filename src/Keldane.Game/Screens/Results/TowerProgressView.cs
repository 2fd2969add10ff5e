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

    /// <summary>What the towers take, each share with its bonus, as the screen counts it.</summary>
    public int TakenExperience { get; private set; }

    private List<TowerProgressElement> TowerElements { get; } = [];

    /// <summary>What the run still owes each tower.</summary>
    private Dictionary<string, float> Owed { get; } = [];

    private string? experienceDeliveryId;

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

    /// <summary>What each tower that can still learn here gains from the run, as the screen shares it out.</summary>
    public static List<TowerExperience> SharesOf(InGameReward reward)
    {
        var eligible = TowersProvider.GetUsedSchemas().FindAll(CanGain);
        var awarded = AwardedExperienceOf(reward);
        return [.. eligible.Select(tower => new TowerExperience(tower.DB_ID, (1 + BonusOf(tower)) * (awarded / eligible.Count)))];
    }

    /// <summary>
    /// What the towers take from a reward: the shares owed since the battle ended, or, before that, as the towers standing now would
    /// share it. A battle with no tower left that may learn here gives none.
    /// </summary>
    public static List<TowerExperience> TakenFrom(InGameReward reward) => OwedTo(reward)?.Experience ?? SharesOf(reward);

    /// <summary>The whole experience that the towers take from a reward: the figure that every screen of the battle's end tells.</summary>
    public static int ExperienceTakenFrom(InGameReward reward) => Whole(TakenFrom(reward));

    /// <summary>The experience that the towers share from a reward, before each tower's own bonus.</summary>
    public static int AwardedExperienceOf(InGameReward reward) =>
        Amounts.Product(ToShare(reward.GetRewardOfType(CurrencyTypes.Experience).Value), RewardsManager.Instance.LevelRewardsHandler.RewardMultiplier);

    /// <summary>An experience line as the towers share it, before the level's reward multiplier: more when many kinds fought.</summary>
    private static int ToShare(int experience) =>
        Amounts.Product(experience, TowersProvider.GetUsedSchemas().Count / TowerCountExperienceFactor + 1);

    public void LoadView(InGameReward reward)
    {
        maxLevelCapInfoText.Value = $"This world only gives XP to Towers under level {GetMaxLevelForExperienceGain()}";
        buttonContainer.SetVisible(false, instant: true);

        var used = TowersProvider.GetUsedSchemas();
        AwardedExperience = AwardedExperienceOf(reward);
        var shares = TakenFrom(reward);
        experienceDeliveryId = OwedTo(reward)?.Id;
        foreach (var (towerId, amount) in shares) Owed[towerId] = amount;
        TakenExperience = Whole(shares);
        ShowView(0);
        experienceRewardElement.SetValue($"{TakenExperience}");
        StartRoutine(LoadTowerElements(used));
    }

    protected override void Open(float closeAfter)
    {
        HUDManager.Instance.CloseAllViews(this);
        base.Open(closeAfter);
    }

    public void OnClick_OK() => Leave(NavigationManager.GoToMenu);

    public void OnClick_Restart() => Leave(NavigationManager.GoToGame);

    protected override void OnCreate()
    {
        OnlyOnce = true;
        base.OnCreate();
        if (Object.GetInChildren<BattleStatsPartial>() is { } statistics) PartialViews.Add(statistics.RegisterPartial(this));
    }

    private static Delivery? OwedTo(InGameReward reward) => OwedGoods.All.FirstOrDefault(delivery => delivery.Id == reward.ExperienceDeliveryId);

    // Shares carry fractions from the towers' bonuses; the screens tell whole experience.
    private static int Whole(List<TowerExperience> shares) => (int)MathF.Round(shares.Sum(share => share.Amount));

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
        foreach (var (tile, tower) in TowerElements.Zip(used))
        {
            if (!Owed.TryGetValue(tower.DB_ID, out var amount)) continue;
            tile.onSaved += OnExperienceSaved;
            tile.GainExperience(amount);
        }
    }

    // Each part that a bar saves is struck off in the same frame, so a game that ends at any moment gives each tower its gain once.
    private void OnExperienceSaved(TowerSchema tower, float left)
    {
        Owed[tower.DB_ID] = left;
        if (experienceDeliveryId is not { } id) return;
        if (Owed.Values.All(amount => amount <= 0)) OwedGoods.HandOver(id, () => { });
        else OwedGoods.Revise(id, owed => owed with { Experience = [.. Owed.Select(left => new TowerExperience(left.Key, left.Value))] });
    }
}
