namespace Halcorn.Engine.UI;

/// <summary>How a panel comes and goes. All but <see cref="None"/> also fade.</summary>
public enum Transition { Fade, Pop, FromLeft, FromRight, FromTop, FromBottom, None }

/// <summary>
/// Shows and hides its object and everything under it. The flag and the pointer follow at once, the picture in unscaled time.
/// The object stays active, so its components run while it is hidden.
/// </summary>
public sealed class Panel : BoxComponent
{
    private const float PopFrom = 0.8f;
    private const float Overshoot = 1.7f;

    private Glide presence;

    /// <summary>A panel starts hidden unless it is authored visible.</summary>
    public bool IsVisible
    {
        get => presence.Target > 0;
        init => presence = Glide.At(value ? 1 : 0);
    }

    public Transition Transition { get; set; }

    public float Duration { get; set; } = 0.2f;

    public float SlideDistance { get; set; } = 160;

    /// <summary>The object under it that pops or slides while the rest, such as a backdrop, only fades; by default its own.</summary>
    public SceneObject? Body { get; set; }

    internal float Opacity => presence.Value;

    /// <summary>Any of it is still drawn: it is shown, coming in, or not yet faded away.</summary>
    public bool IsOnScreen => presence.Value > 0;

    internal Matrix3x2 Motion
    {
        get
        {
            var away = 1 - presence.Value;
            var slide = SlideDistance * away * away * away;
            return Transition switch
            {
                Transition.Pop => Matrix3x2.CreateScale(float.Lerp(1, PopFrom, away * away * ((Overshoot + 1) * away - Overshoot))),
                Transition.FromLeft => Matrix3x2.CreateTranslation(-slide, 0),
                Transition.FromRight => Matrix3x2.CreateTranslation(slide, 0),
                Transition.FromTop => Matrix3x2.CreateTranslation(0, slide),
                Transition.FromBottom => Matrix3x2.CreateTranslation(0, -slide),
                _ => Matrix3x2.Identity,
            };
        }
    }

    public void Show(bool instant = false) => SetVisible(true, instant);

    public void Hide(bool instant = false) => SetVisible(false, instant);

    public void SetVisible(bool visible, bool instant = false)
    {
        var target = visible ? 1 : 0;
        presence = instant || Transition == Transition.None ? Glide.At(target) : presence.To(target, Duration);
    }
}
