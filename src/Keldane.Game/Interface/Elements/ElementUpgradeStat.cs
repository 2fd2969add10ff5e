namespace Keldane.Interface;

/// <summary>A statistic now (the value) and after the next upgrade (the description).</summary>
public class ElementUpgradeStat : ElementItem
{
    public override string ValuePath => "Badge/Amount";
    public override string DescPath => "Next/Amount";
}
