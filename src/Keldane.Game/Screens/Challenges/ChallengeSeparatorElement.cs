/*
 * Turns the reset time given to OnLeaderboardFetched into a countdown on ResetElement, and builds
 * the info modal's text from that same countdown. The title is read from the scene object at
 * creation, so the modal carries the heading found there, or the default if there is none.
 */
namespace Keldane.Screens;

/// <summary>Heads a group of challenge rows: when their boards reset, and what honour points are.</summary>
public sealed class ChallengeSeparatorElement : Component
{
    private const string TitlePath = "Banner/SeparatorTitle";
    private const string DefaultTitle = "Ranked Map";

    public required ElementItem ResetElement { get; init; }

    /// <summary>How often the boards of its rows start over.</summary>
    public ResetInterval Period { get; init; }

    public string Title { get; private set; } = DefaultTitle;

    public List<LevelSchema> LevelsTiedToSeparator { get; init; } = [];

    /// <summary>
    /// Made on first use, so either a fetch or the info modal's text can come first and both share
    /// one countdown.
    /// </summary>
    private Countdown Countdown => field ??= Countdown.On(Object, Period, wait => ResetElement.SetValue(wait.Text));

    public void OnLeaderboardFetched(DateTime? reset) => Countdown.CountTo(reset);

    public void OnClick_ShowInfo() => new DisplayModalCommand(new InfoView.InfoViewData
    {
        Title = Title,
        ButtonText = "CLOSE",
        LiveMessage = () => "You will get <color=\"purple\">Honor Points</color>\nbased on your ladder placement when the map resets.\n"
            + $"<size=\"42\"><color=\"green\">{Countdown.Wait.After("Resets")}</color></size>",
    }).Execute();

    protected override void OnCreate() => Title = Object.Find<Text>(TitlePath)?.Value ?? DefaultTitle;
}
