namespace Keldane.Interface;

/// <summary>The icons, colours and lists that the whole interface draws on.</summary>
public sealed class UISettings
{
    public required Sprite ButtonConfirmIcon { get; init; }
    public required Sprite ButtonLockedIcon { get; init; }
    public required Sprite CheckboxChecked { get; init; }
    public required Sprite CheckboxUnChecked { get; init; }
    public List<TowerDirection> TowerDirections { get; init; } = [];

    /// <summary>The first is the icon of the feedback toast.</summary>
    public List<Sprite> ModalIcons { get; init; } = [];

    public List<TowerTargetMode> TowerTargetModes { get; init; } = [];

    /// <summary>One for each type of currency.</summary>
    public List<CurrencySchema> Currencies { get; init; } = [];

    public required Sprite LevelCompletedIcon { get; init; }
    public required Sprite LevelCurrentIcon { get; init; }
    public required Sprite LevelHasRewardIcon { get; init; }
    public required Color ElementCanAffordColor { get; init; }
    public required Color ElementCanNotAffordColor { get; init; }

    /// <summary>The information modal's usual message colour.</summary>
    public required Color RarityCommonColor { get; init; }

    /// <summary>The information modal's warning colour.</summary>
    public required Color DisabledColor { get; init; }
}
