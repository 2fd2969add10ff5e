namespace Keldane.Screens;

/// <summary>Heads a group of challenge rows: when their boards reset, and what honour points are.</summary>
public sealed class ChallengeSeparatorElement : Component
{
    private const string TitlePath = "Banner/SeparatorTitle";
    private const string DefaultTitle = "Ranked Map";

    public required ElementItem ResetElement { get; init; }

    public string Title { get; private set; } = DefaultTitle;

    public List<LevelSchema> LevelsTiedToSeparator { get; init; } = [];

    public void OnLeaderboardFetched(DateTime? reset) => ResetElement.SetValue(reset.GetTimeUntil());

    public void OnClick_ShowInfo() => new DisplayModalCommand(new InfoView.InfoViewData
    {
        Title = Title,
        ButtonText = "CLOSE",
        Message = "You will get <color=\"purple\">Honor Points</color>\nbased on your ladder placement when the map resets.\n"
            + $"<size=\"42\"><color=\"green\">Resets in {ResetElement.ValueText}</color></size>",
    }).Execute();

    protected override void OnCreate() => Title = Object.Find<Text>(TitlePath)?.Value ?? DefaultTitle;
}
