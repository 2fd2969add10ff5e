namespace Keldane.Interface;

/// <summary>The frames and faces that screens swap to show a state.</summary>
public sealed class UIDesignSettings
{
    /// <summary>The navigation button whose view is open.</summary>
    public required Sprite ButtonMenuPurple { get; init; }

    public required Sprite ButtonMenuBlue { get; init; }
    public required Sprite HexButtonBlue { get; init; }

    /// <summary>The target mode that is chosen.</summary>
    public required Sprite HexButtonOrange { get; init; }

    public required Sprite ButtonIconLocked { get; init; }
    public required Sprite TowerFrameSelected { get; init; }
    public required Sprite TowerFrameUnSelected { get; init; }
    public required Sprite TowerRewardSelected { get; init; }
    public required Sprite TowerRewardUnSelected { get; init; }
    public required Sprite TalentNodeDefault { get; init; }
    public required Sprite TalentNodeCompleted { get; init; }
    public required Sprite ShopItemClaimable { get; init; }
    public required Color TalentNodeLineDefault { get; init; }
    public required Color TalentNodeLineLocked { get; init; }
    public required Sprite DailyRewardRare { get; init; }
    public required Sprite DailyRewardEpic { get; init; }
    public required Sprite DailyRewardNormal { get; init; }
}
