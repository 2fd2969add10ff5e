namespace Keldane.Content;

/// <summary>The guide's two kinds of splash and its pointers. In their texts, what is marked bold also turns gold.</summary>
public static class GuideParts
{
    private static readonly Sprite Hand = IconArt.Shaded("HandPointingUp", Theme.Parchment);
    private static readonly Sprite RightArrow = IconArt.Shaded("ArrowRightBold", Theme.Gold);

    private static readonly Sprite Note = new ShapeSprite
    {
        Radius = 24, Top = Theme.Navy, Bottom = Theme.Night, Glow = new(Theme.Gold.WithAlpha(0.45f), 18),
        Rim = new(Theme.Gold.Lighter(0.35f), 4), RimBottom = Theme.Gold.Darker(0.2f),
    };

    /// <summary>Gives the scene its guide. The splashes go on the result.</summary>
    public static SceneObject GuideCanvas(this SceneObject root, AuraSchema? booster = null)
    {
        var guide = root.AddChild("Guide").Fill().With(new Canvas());
        return guide.With(new DirectorManager { directorCanvasContainer = guide.Require<Canvas>(), DamageStatAura = booster });
    }

    /// <summary>
    /// A picture and a few lines over a dimmer, which its button completes. Of the steps that it tells, it says those that are left.
    /// </summary>
    public static SceneObject Lesson(
        this SceneObject guide, DirectorSplash splash, Sprite? picture, string title, LessonWords words, Depth depth = Depth.Modal)
    {
        var modal = guide.Modal(splash.directorSplashId.ToString(), title, 960);
        modal.Root.Child("Dimmer").Require<Image>().Color = Theme.Ink.WithAlpha(0.5f);
        modal.Close.Inactive();
        var row = modal.Body.AddChild("Row").Height(216).Row(32);
        var frame = row.Well("Frame").Width(216);
        frame.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.35f));
        frame.Icon("Picture", picture).Fill(picture is PortraitSprite ? Theme.Tight : Theme.Wide);
        splash.words = words.Select(Emphasised);
        splash.wordsLabel = row.Label("Text", splash.words.Whole, Theme.Body with { Size = 30 }, Align.Left).Flex().Require<Text>();
        splash.actionButton = modal.Body.ButtonRow().Button("Ok", "GOT IT", ButtonStyle.Gold).Width(300).Require<Button>();
        return modal.AsView(splash, depth).Object;
    }

    /// <summary>One line above the bottom bar that stays until the player has done it, and is in nobody's way.</summary>
    public static SceneObject Task(this SceneObject guide, DirectorSplash splash, Sprite icon, string text, Depth depth = Depth.Modal) =>
        guide.AddChild(splash.directorSplashId.ToString()).Banner(icon, text).AsView(splash, depth).Object;

    public static SceneObject Banner(this SceneObject screen, Sprite icon, string text)
    {
        var banner = screen.AddChild("Banner").Painted(Note).Pin(Align.Bottom, 0, 84, y: BuildBar.Height + Theme.Gap)
            .Row(Theme.Gap, (32, 0), Align.Center);
        banner.Icon("Icon", icon, 60);
        banner.Label("Text", Emphasised(text), Theme.Body with { Size = 32 }).FitWidth();
        return screen.Fill().With(new CanvasGroup { BlocksPointer = false });
    }

    /// <summary>Adds an arrow that nods at a button from its left.</summary>
    public static SceneObject Arrow(this SceneObject task, ElementButtonID target, float distance)
    {
        Anchor(task, target, new Vector3(-distance, 0, 0)).Icon("Arrow", RightArrow, 96).Put(Align.Center)
            .Add(new Gesture(new Vector2(-28, 0), seconds: 0.5f, LoopMode.YoYo));
        return task;
    }

    /// <summary>Adds a hand that shows how a card is pulled up onto the field.</summary>
    public static SceneObject DragHint(this SceneObject task, ElementButtonID card)
    {
        Anchor(task, card, new Vector3(12, -44, 0)).Icon("Hand", Hand, 104).Put(Align.Center)
            .Add(new Gesture(new Vector2(220, 380), seconds: 1.6f, LoopMode.Restart));
        return task;
    }

    private static SceneObject Anchor(SceneObject task, ElementButtonID target, Vector3 offset) => task.AddChild("Pointer")
        .Pin(Align.Center, 1, 1).With(new CanvasGroup(), new DirectorCenterOnButton { ButtonIDTarget = target, Offset = offset });

    private static string Emphasised(string text) =>
        text.Replace("<b>", $"<b><color=#{Theme.Gold.ToHex()}>").Replace("</b>", "</color></b>");

    private sealed class Gesture(Vector2 travel, float seconds, LoopMode loop) : Component
    {
        protected override void OnStart() => Tween.Value(Vector2.Zero, travel, seconds, offset => Object.Box().Offset = offset)
            .Eased(Ease.InOutCubic).Looped(loop).Unscaled().BoundTo(Object);
    }
}
