namespace Keldane.Interface;

/// <summary>The information modal: a title, a message and one button.</summary>
public sealed class InfoView : GlobalView
{
    private InfoViewData? waiting;

    private Func<string>? liveMessage;

    public enum InfoViewBannerType { None, Success, Fail, Notification }

    public required Text titleText { get; init; }
    public required Text messageText { get; init; }
    public required ElementButton closeButton { get; init; }

    public override string ViewId => "InfoModal";

    public void ViewInfo(InfoViewData data)
    {
        if (!ViewDisplayed && !CanBeOpened())
        {
            // The whole queue stands behind a queued modal, so that one must open sooner or later.
            if (HudManager.GUICommandInvoker.CurrentCommand is DisplayModalCommand queued && queued.Data == data) waiting = data;
            return;
        }

        var settings = SettingsManager.UISettings;
        // A modal shown over one on show takes its place, so that closing it closes both: the turn of a queued one ends with it.
        var replaced = ViewDisplayed ? CloseCallback : null;
        (waiting, CloseCallback) = (null, replaced + data.OnCloseCallback);
        titleText.Value = data.Title ?? "";
        liveMessage = data.LiveMessage;
        messageText.Value = liveMessage?.Invoke() ?? data.Message ?? "";
        var isWarning = data.IsWarning || data.BannerType == InfoViewBannerType.Fail;
        messageText.Color = isWarning ? settings.DisabledColor : settings.RarityCommonColor;
        closeButton.ApplyOptions(new ElementOptions { CustomTitle = data.ButtonText ?? "OKEY" });
        ShowView();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DisplayModalCommand.onModalShown += ViewInfo;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DisplayModalCommand.onModalShown -= ViewInfo;
    }

    protected override void OnUpdate()
    {
        if (waiting is { } data && CanBeOpened()) ViewInfo(data);
        else if (ViewDisplayed && liveMessage is not null) messageText.Value = liveMessage();
    }

    /// <summary>What an information modal or a toast says.</summary>
    public record struct InfoViewData
    {
        /// <summary>Shown by toasts only.</summary>
        public Sprite? Icon { get; set; }

        public string? Title { get; set; }
        public string? Message { get; set; }

        /// <summary>A message read again as it is shown, in place of <see cref="Message"/>: words that tell a wait that runs down.</summary>
        public Func<string>? LiveMessage { get; set; }

        public string? ButtonText { get; set; }
        public bool IsWarning { get; set; }
        public InfoViewBannerType BannerType { get; set; }
        public Action? OnCloseCallback { get; set; }
    }
}
