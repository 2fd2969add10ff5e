namespace Keldane.World;

/// <summary>A level's node on a world map: it shows the level's state and stars, and a tap opens the level's details.</summary>
public sealed class LevelPoint : Component
{
    public event Action? onClickPrevented;

    public required LevelSchema levelSchema { get; init; }
    public required Text TitleText { get; init; }
    public Image? Icon { get; init; }

    /// <summary>Stands until the level has been won.</summary>
    public SceneObject? Flag { get; init; }

    /// <summary>For each of the three stars, what shows when it is still to be earned.</summary>
    public List<SceneObject> GrayIcons { get; init; } = [];

    public List<SceneObject> StarIcons { get; init; } = [];

    /// <summary>A tap raises <see cref="onClickPrevented"/> and opens nothing.</summary>
    public bool PreventOpen { get; set; }

    public int LevelNumber => levelSchema.LevelNUmber;
    public bool IsCurrent => levelSchema.IsCurrent;

    public bool IsDisabled
    {
        get => ClickHandler.IsDisabled;
        set => ClickHandler.IsDisabled = value;
    }

    private static bool IsMapInFront => IsDisplayed(View.HomeView) && !IsDisplayed(View.ForgeView) && !IsDisplayed(View.SelectedLevelView);

    private BaseClickable ClickHandler => field ??= Require<BaseClickable>();

    public void SaveLevel()
    {
        if (PreventOpen) onClickPrevented?.Invoke();
        else if (IsMapInFront) LevelManager.Instance.SetAndDisplayLevel(levelSchema);
    }

    protected override void OnCreate()
    {
        ClickHandler.onClick = SaveLevel;
        IsDisabled = false;
    }

    protected override void OnStart()
    {
        var points = WorldsManager.Instance.LevelPoints;
        if (!points.Contains(this)) points.Add(this);
        if (IsCurrent) Object.Find("Glow")?.SetActive(true);
        TitleText.Value = levelSchema.isOptional ? levelSchema.Name : $"Level {LevelNumber + 1}";
        ShowIcon();
        ShowStars(levelSchema.Interface.AchievedStars);
        levelSchema.ChestTiedToSchema?.onContentsClaimed += _ => ShowIcon();
    }

    private static bool IsDisplayed(View screen) =>
        HUDManager.Instance.views.Exists(view => view.Exists() && view.ViewDisplayed && screen.HasId(view.ViewId));

    // Every first win sets the reward flag, but only a chest can clear it: a level without one must not promise a reward for ever.
    private void ShowIcon() =>
        Icon?.Sprite = levelSchema.GetLevelState() == LevelSchema.LevelState.ClaimReward && !levelSchema.HasAvailableChest
            ? SettingsManager.UISettings.LevelCompletedIcon
            : levelSchema.GetIcon();

    private void ShowStars(int stars)
    {
        if (stars <= 0) return;
        Flag?.SetActive(false);
        for (var slot = 0; slot < StarIcons.Count; slot++)
        {
            StarIcons[slot].SetActive(slot < stars);
            GrayIcons[slot].SetActive(slot >= stars);
        }
    }
}
