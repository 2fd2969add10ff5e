namespace Keldane.Interface;

/// <summary>A tile, row, card or counter. It finds its parts by child path, and does without those that it lacks.</summary>
public class ElementItem : Component
{
    /// <summary>For a schema without an icon: an image with no sprite at all would be a white box.</summary>
    private static readonly Sprite NoIcon = new StackSprite("No icon");

    private Tween? count;
    private bool hasShownSchema;

    public BaseSchema? schema { get; set; }
    public string CustomIconPath { get; init; } = "";

    // Found on first use, so that an element can be filled while it is still inactive.
    public Image? Icon { get => field ??= Object.Find<Image>(IconPath); set; }
    public Image? Badge { get => field ??= Object.Find<Image>(BadgePath); set; }
    public Text? PTitle { get => field ??= Object.Find<Text>(TitlePath); set; }
    public Text? PValue { get => field ??= Object.Find<Text>(ValuePath); set; }
    public Text? PDesc { get => field ??= Object.Find<Text>(DescPath); set; }

    public Sprite? OriginalIcon { get; protected set; }
    public SceneObject? IconRectTransform => Icon?.Object;
    public SceneObject? IconParentRectTransform => Icon?.Object.Parent;
    public string TitleText => PTitle?.Value ?? "";
    public string ValueText => PValue?.Value ?? "";

    public virtual string IconPath => IconPathOr("Icon");
    public virtual string ValuePath => "Value";
    public virtual string TitlePath => "Title";
    public virtual string DescPath => "Desc";
    public virtual string BadgePath => "Badge";

    /// <summary>Empty, or a format with the slot {0}.</summary>
    public virtual string ValueFormatter => "";

    /// <inheritdoc cref="ValueFormatter"/>
    public virtual string DescFormatter => "";

    /// <summary>
    /// Shows the schema, or else the one shown before, and then applies the options. With no schema at all it does nothing.
    /// </summary>
    public virtual void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        schema = loadedSchema ?? schema;
        if (schema is null) return;

        ShowSchema(schema);
        ApplyOptions(options);
    }

    public void LoadCustomContent(ElementOptions? options) => ApplyOptions(options);

    public virtual void ApplyOptions(ElementOptions? options)
    {
        if (options is null) return;

        if (options.Punch) Punch();
        Badge?.Enabled = !options.HideBadge;
        if (options.PunchIconParent) IconParentRectTransform?.Punch();
        if (options.CustomIcon is not null) Icon?.Sprite = options.CustomIcon;
        if (options.CustomTitle is { Length: > 0 } title) PTitle?.Value = title;
        if (options.CustomDesc is { Length: > 0 } desc) PDesc?.Value = Format(DescFormatter, desc);
        if (options.CustomValue is { Length: > 0 } value)
        {
            if (options.LerpDuration > 0) LerpValue(options);
            else SetValue(value);
        }

        if (options.CustomColor != default) PValue?.Color = options.CustomColor;
    }

    public void SetValue(string value)
    {
        count?.Kill();
        PValue?.Value = Format(ValueFormatter, value);
    }

    /// <summary>Counts up from 0 to the options' value, or down to 0 from what is shown.</summary>
    public void LerpValue(ElementOptions options)
    {
        if (PValue is not { } label) return;
        if (RangeOf(options) is not var (start, end))
        {
            Log.Warning($"{Object} cannot count from \"{label.Value}\" to \"{options.CustomValue}\"");
            return;
        }

        count?.Kill();
        count = Tween.Count(start, end, options.LerpDuration, number => label.Value = $"{number}").BoundTo(Object).Then(Punch);
    }

    public void Punch() => Icon?.Punch();

    protected static void PlaySound(SoundClip sound) => AudioManager.Instance.Play(sound);

    protected string IconPathOr(string usual) => CustomIconPath.Length > 0 ? CustomIconPath : usual;

    protected override void OnCreate()
    {
        OriginalIcon = Icon?.Sprite;
        if (schema is not null && !hasShownSchema) LoadElementContent(schema);
    }

    private static string Format(string formatter, string text) => formatter.Length > 0 ? string.Format(formatter, text) : text;

    private void ShowSchema(BaseSchema shown)
    {
        hasShownSchema = true;
        Icon?.Sprite = shown.Icon ?? NoIcon;
        PTitle?.Value = shown.Name;
        SetValue(shown.Value);
        PDesc?.Value = DescFormatter.Length > 0 ? Format(DescFormatter, shown.Description) : shown.DescWithValue();
    }

    private (int Start, int End)? RangeOf(ElementOptions options)
    {
        if (options.LerpValues != Vector2.Zero) return ((int)options.LerpValues.X, (int)options.LerpValues.Y);
        if (!int.TryParse(options.CustomValue, out var end)) return null;
        if (end != 0) return (0, end);
        return int.TryParse(ValueText, out var shown) ? (shown, 0) : null;
    }
}
