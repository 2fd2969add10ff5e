/*
 * Maps the interface's named slots to icons, card faces and theme colours. Shared holds the icons,
 * choices and state colours, and Design the faces of buttons, cards and talent nodes. Both are
 * built once, and GameSettings puts the same two objects into every manager.
 */
namespace Keldane.Content;

/// <summary>The pictures and colours that the rules put into the interface.</summary>
public static class InterfaceSettings
{
    /// <summary>
    /// Each direction is the opposite of where the tower looks: for "Up" the head must look along
    /// +x, so the entry stores -x. Swapping a sign turns the tower away from its arrow. The words
    /// of the target modes also differ from the enum names, as "First" stands for FarthestReaching
    /// and "Farthest" for FarthestAway.
    /// </summary>
    public static readonly UISettings Shared = new()
    {
        ButtonConfirmIcon = Icons.Check,
        ButtonLockedIcon = Icons.Lock,
        CheckboxChecked = Skin.SwitchOn,
        CheckboxUnChecked = Skin.SwitchOff,
        ModalIcons = [IconArt.Shaded("EmailFast", Theme.Sky)],
        Currencies = [.. Currencies.All],

        // A head looks against its direction, and up the screen is +x.
        TowerDirections =
        [
            new() { name = "Down", icon = IconArt.Plain("ArrowDownBold"), direction = Vector3.UnitX },
            new() { name = "Left", icon = IconArt.Plain("ArrowLeftBold"), direction = -Vector3.UnitZ },
            new() { name = "Up", icon = IconArt.Plain("ArrowUpBold"), direction = -Vector3.UnitX },
            new() { name = "Right", icon = IconArt.Plain("ArrowRightBold"), direction = Vector3.UnitZ },
        ],
        TowerTargetModes =
        [
            Mode(TargetAquiringType.FarthestReaching, "First", "FlagCheckered"),
            Mode(TargetAquiringType.Closest, "Closest", "ArrowCollapseAll"),
            Mode(TargetAquiringType.FarthestAway, "Farthest", "ArrowExpandAll"),
            Mode(TargetAquiringType.LowestHealth, "Weakest", "HeartBroken"),
            Mode(TargetAquiringType.HighestHealth, "Strongest", "ArmFlex"),
        ],

        LevelCompletedIcon = Icons.Done,
        LevelCurrentIcon = Icons.Challenge,
        LevelHasRewardIcon = Icons.Chest,
        ElementCanAffordColor = Color.White,
        ElementCanNotAffordColor = Theme.Bad.Lighter(0.15f),
        RarityCommonColor = Theme.Parchment,
        DisabledColor = Theme.Bad.Lighter(0.25f),
    };

    /// <summary>
    /// Several slots share one picture: Skin.Card serves unselected towers and rewards, default
    /// talent nodes and normal daily rewards. To restyle just one of them, give its slot another
    /// face instead of changing the skin.
    /// </summary>
    public static readonly UIDesignSettings Design = new()
    {
        ButtonMenuPurple = ButtonStyle.Magic.Face,
        ButtonMenuBlue = ButtonStyle.Quiet.Face,
        HexButtonBlue = ButtonStyle.Plain.RoundFace,
        HexButtonOrange = ButtonStyle.Gold.RoundFace,
        ButtonIconLocked = Icons.Lock,
        TowerFrameSelected = Skin.SelectedCard,
        TowerFrameUnSelected = Skin.Card,
        TowerRewardSelected = Skin.SelectedCard,
        TowerRewardUnSelected = Skin.Card,
        TalentNodeDefault = Skin.Card,
        TalentNodeCompleted = Skin.SelectedCard,
        ShopItemClaimable = Skin.CardOf(Theme.Good),
        TalentNodeLineDefault = Theme.Gold,
        TalentNodeLineLocked = Theme.Ink.WithAlpha(0.45f),
        DailyRewardRare = Skin.RareCard,
        DailyRewardEpic = Skin.EpicCard,
        DailyRewardNormal = Skin.Card,
    };

    /// <summary>
    /// The glyph is the name under which IconArt finds the picture; the words are what the player
    /// reads.
    /// </summary>
    private static TowerTargetMode Mode(TargetAquiringType type, string words, string glyph) =>
        new() { targetAquiringType = type, messageText = words, icon = IconArt.Plain(glyph) };
}
