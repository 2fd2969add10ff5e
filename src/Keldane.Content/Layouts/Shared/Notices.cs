namespace Keldane.Content;

/// <summary>What any part of the game may put in front of the player: the information modal, the toast and the tooltip.</summary>
public static class Notices
{
    private const float ToastTop = FrameParts.TitleBarHeight + Theme.Margin;

    /// <summary>The tooltip modal hangs this far down, below the menu's top bar and the battle's counters.</summary>
    private const float TooltipModalTop = 220;

    private const float TooltipModalWidth = 960;

    private static readonly Sprite Slip = new ShapeSprite
    {
        Radius = 18, Top = Theme.Night, Bottom = Theme.Ink, Shadow = Shadow.Below(6, 18, 0.55f),
        Rim = new(Theme.Gold.Lighter(0.25f), 3), RimBottom = Theme.Gold.Darker(0.3f),
    };

    public static void Add(SceneObject gui)
    {
        AddInformation(gui);
        AddToast(gui);
        AddTooltip(gui);
        AddTooltipModal(gui);
    }

    private static void AddInformation(SceneObject gui)
    {
        var modal = gui.Modal("InfoView", "", width: 840);
        modal.Close.Inactive();
        var message = modal.Body.Well("Page").Column(padding: Theme.Wide).Label("Message", "", Theme.Body with { Size = 30 });
        var close = modal.Body.ButtonRow().Button("Okey", "OKEY", ButtonStyle.Gold).Width(280)
            .AsButton(id: ElementButtonID.Landing_Enter_Beta_Message);
        // Its one button is its close, and the one that Escape presses: the corner button is hidden.
        var view = modal.AsView(
            new InfoView { titleText = modal.Title, messageText = message.Require<Text>(), closeButton = close }, Depth.Information);
        close.Does(view.CloseView);
        view.CloseButton = close;
    }

    private static void AddToast(SceneObject gui)
    {
        var root = gui.AddChild("ToastView").Fill().With(new CanvasGroup { BlocksPointer = false });
        var slip = root.AddChild("Slip").Painted(Slip).Pin(Align.Top, 0, 104, y: -ToastTop).Row(Theme.Gap, (32, 0), Align.Center)
            .FitWidth(max: 1400);
        slip.Icon("Icon", null, 72);
        slip.Label("Title", "", Theme.Subheading with { Size = 34 }).FitWidth(max: 800);
        slip.Label("Value", "", Theme.Subheading with { Size = 34, Color = Theme.Gold }).FitWidth(max: 440);
        root.AsView(new ToastView { elementItem = slip.AsItem() }, Depth.Toast, Transition.FromTop);
    }

    private static void AddTooltip(SceneObject gui)
    {
        var root = gui.AddChild("Tooltip").Fill().AtDepth(Depth.Tooltip).With(new CanvasGroup { BlocksPointer = false });
        root.Require<Canvas>().Enabled = false;

        // The padding keeps the slip clear of the pointer when that is near an edge of the screen.
        var box = root.AddChild("Box").Pin(Align.BottomLeft).Column(padding: (Theme.Gap, Theme.Wide));
        var slip = box.AddChild("Slip").Painted(Slip).Column(4, (Theme.Margin, Theme.Gap));
        root.Add(new TooltipElement
        {
            Canvas = root.Require<Canvas>(),
            Box = box.Box(),
            Title = slip.Label("Title", "", Theme.Subheading with { Color = Theme.Gold }, Align.Left).Require<Text>(),
            Message = slip.Label("Message", "", Theme.Body, Align.Left).Require<Text>(),
            CharacterLimit = 36,
            WrapWidth = 580,
            showDuration = 1.5f,
        });
    }

    private static void AddTooltipModal(SceneObject gui)
    {
        // It closes on the next release of the pointer wherever that is, so it covers nothing and lets every press through.
        var root = gui.AddChild("TooltipModal").Fill().With(new CanvasGroup { BlocksPointer = false });
        var content = root.AddChild("Content").Painted(Slip).Pin(Align.Top, TooltipModalWidth, y: -TooltipModalTop)
            .Column(Theme.Tight, (Theme.Wide, Theme.Margin));
        var title = content.Label("Title", "", Theme.Subheading with { Color = Theme.Gold });
        var message = content.Label("Message", "", Theme.Body);
        root.AsView(new TooltipView { titleText = title.Require<Text>(), messageText = message.Require<Text>() }, Depth.Tooltip,
            Transition.FromTop);
    }
}
