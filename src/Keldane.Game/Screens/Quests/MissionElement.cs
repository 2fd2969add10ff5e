/*
 * Shows a mission's progress as a bar and a text, and swaps the bar for the claim button on
 * completion.
 */
namespace Keldane.Screens;

/// <summary>A mission, whose bar gives way to a claim button when it is done.</summary>
public sealed class MissionElement : QuestProgressElement
{
    public required ElementButton ClaimButton { get; init; }

    public override string ValuePath => "Line/Bar/Fill/Value";

    public void OnClick_ClaimMission() => QuestSchema?.Claim();

    protected override void ShowProgress(QuestSchema quest, float progress)
    {
        // QuestProgressElement caps progress at the requirement, so 5 of 20 gives 0.25 and 30 of
        // 20 gives 1.
        Progressbar.BarProgress = progress / quest.RequirementAmount;
        Progressbar.Object.SetActive(!quest.Interface.IsCompleted);
        ClaimButton.Object.SetActive(quest.Interface.IsCompleted);
        LoadCustomContent(new ElementOptions { CustomValue = $"{progress.ToText()}/{quest.RequirementAmount.ToText()}" });
    }
}
