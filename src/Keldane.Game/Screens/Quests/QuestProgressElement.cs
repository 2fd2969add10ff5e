namespace Keldane.Screens;

/// <summary>A row that fills itself again whenever its quest advances.</summary>
public abstract class QuestProgressElement : ElementItem
{
    private QuestInterface? followed;

    /// <summary>A tile for each line of the reward, so that the row tells all that a claim pays.</summary>
    public required List<LevelRewardElement> PayoutElements { get; init; }

    public required Progressbar Progressbar { get; init; }

    public QuestSchema? QuestSchema => schema as QuestSchema;

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (QuestSchema is not { } quest) return;
        quest.ShowLoot(PayoutElements);

        followed?.onQuestProgressed -= UpdateProgress;
        followed = quest.Interface;
        followed.onQuestProgressed += UpdateProgress;
        UpdateProgress();
    }

    protected abstract void ShowProgress(QuestSchema quest, float progress);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        followed?.onQuestProgressed -= UpdateProgress;
    }

    private void UpdateProgress()
    {
        if (QuestSchema is { } quest) ShowProgress(quest, MathF.Min(quest.GetProgress(), quest.RequirementAmount));
    }
}
