namespace Keldane.Interface;

/// <summary>One-off changes to an element. What is left empty changes nothing.</summary>
public class ElementOptions
{
    /// <summary>Applying options without it shows the badge image again.</summary>
    public bool HideBadge { get; set; }

    public bool Punch { get; set; } = true;
    public bool PunchIconParent { get; set; }

    /// <summary>Above 0, the value is counted over so many seconds.</summary>
    public float LerpDuration { get; set; }

    /// <summary>The start and the end of the count, unless both are 0.</summary>
    public Vector2 LerpValues { get; set; }

    public string? CustomValue { get; set; }
    public string? CustomTitle { get; set; }
    public string? CustomDesc { get; set; }
    public Sprite? CustomIcon { get; set; }

    /// <summary>The colour of the value.</summary>
    public Color CustomColor { get; set; }
}

/// <summary>Applying these always sets the spinner and the disabled state.</summary>
public class ButtonElementOptions : ElementOptions
{
    public Sprite? CustomSymbol { get; set; }
    public bool ShowSpinner { get; set; }
    public bool IsDisabled { get; set; }
}
