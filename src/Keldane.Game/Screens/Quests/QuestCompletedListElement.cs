namespace Keldane.Screens;

/// <summary>A quest that waits to be claimed.</summary>
public sealed class QuestCompletedListElement : ElementButton
{
    /// <summary>A tile for each line of the reward, so that the row tells all that a claim pays.</summary>
    public required List<LevelRewardElement> PayoutElements { get; init; }

    public QuestSchema? QuestSchema => schema as QuestSchema;

    public override string IconPath => "Icon";
    public override string ButtonPath => "Line/Button";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (QuestSchema is { } quest && quest.HasLoot()) quest.ShowLoot(PayoutElements);
        else IsDisabled = true;
    }

    public void OnClick_Claim() => QuestSchema?.Claim();
}
