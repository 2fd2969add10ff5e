/*
 * Moves the bar to the part of the requirement that is reached, so 5 of 20 gives 0.25.
 */
namespace Keldane.Screens;

/// <summary>A quest under way.</summary>
public sealed class QuestListElement : QuestProgressElement
{
    protected override void ShowProgress(QuestSchema quest, float progress) =>
        Progressbar.ChangeToPercent(progress / quest.RequirementAmount, $"{progress.ToText()} / {quest.RequirementAmount.ToText()}");
}
