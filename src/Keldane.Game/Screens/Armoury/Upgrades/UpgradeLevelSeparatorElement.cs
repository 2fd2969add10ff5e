namespace Keldane.Screens;

/// <summary>The heading over the talents of one tower level.</summary>
public sealed class UpgradeLevelSeparatorElement : ElementItem
{
    public int Level
    {
        get;
        set
        {
            field = value;
            PTitle?.Value = $"Level {value}";
            Object.Name = $"Level Separator {value}";
        }
    }

    public override string TitlePath => "Ribbon/Title";
}
