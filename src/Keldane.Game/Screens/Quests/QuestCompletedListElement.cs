namespace Keldane.Screens;

/// <summary>A quest that waits to be claimed.</summary>
public sealed class QuestCompletedListElement : ElementButton
{
    /// <summary>Shows the first line of the reward.</summary>
    public required ElementItem PayoutElement { get; init; }

    public QuestSchema? QuestSchema => schema as QuestSchema;

    public override string IconPath => "Icon";
    public override string ButtonPath => "Button";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (QuestSchema is { } quest && quest.HasLoot()) FixedTiles.ShowLine(PayoutElement, quest.LootTable.rewardTable[0]);
        else IsDisabled = true;
    }

    public void OnClick_Claim() => QuestSchema?.Claim();
}
