/*
 * Works out a tower's progress in one talent from the loaded schema, the tree node and the tower's
 * stored talents. The properties are computed at each read, so a stack written by AddStack shows
 * at the next one, but a tile must redraw itself to display it.
 */
namespace Keldane.Screens;

/// <summary>What the tiles of a talent share: how far one tower has come with it.</summary>
public abstract class TalentElement : ElementButton
{
    public TowerSchema? TowerSchema { get; set; }

    /// <summary>Set before the tile is loaded.</summary>
    public TalentNode? TalentNode { get; set; }

    public TalentSchema? TalentSchema => schema as TalentSchema;

    /// <summary>
    /// A talent learned automatically counts as one stack without a purchase, so with a MaxStacks
    /// of 1 it is already complete.
    /// </summary>
    public int StacksBought => TowerSchema is null || TalentSchema is null ? 0
        : TalentNode is { AutoLearn: true } ? 1
        : TowerSchema.Talents.GetStacksBought(TalentSchema);

    /// <summary>
    /// Anything but an effect that allows repeated purchase has a single stack.
    /// </summary>
    public int MaxStacks => TalentSchema?.talentEffect is { singlePurchase: false } effect ? effect.maxStacks : 1;

    public bool IsMaxLevel => StacksBought >= MaxStacks;

    public int RequiredLevel => TalentNode?.RequiredTowerLevel ?? 0;

    /// <summary>
    /// Without a tower the comparison is with null and gives false.
    /// </summary>
    public bool HasRequiredLevel => TowerSchema?.ProgressInterface.LevelsPurchased >= RequiredLevel;

    public string TalentName => TalentNode?.NameOverride is { Length: > 0 } name ? name : TalentSchema?.Name ?? "";

    /// <summary>
    /// The effect's value fills the {0} of the text.
    /// </summary>
    public string TalentDescription => string.Format(
        TalentNode?.DescriptionOverride is { Length: > 0 } text ? text : TalentSchema?.Description ?? "",
        TalentSchema?.talentEffect?.effectValue.ToText());

    protected string StacksText => $"{StacksBought}/{MaxStacks}";

    /// <summary>Gives the tower a stack that has been paid for.</summary>
    public void AddStack()
    {
        if (TowerSchema is not { } tower || TalentSchema is not { } talent) return;
        tower.Talents.SetIsBought(talent, true);
        AnalyticsManager.Instance.OnTowerTalentBought(tower, talent);
        new ProgressAchievmentCommand(AchievementTypes.Purchase_5_Talents).Execute();
    }
}
