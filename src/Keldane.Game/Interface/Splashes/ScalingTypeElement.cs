namespace Keldane.Interface;

/// <summary>A row of the <see cref="HealthScalingView"/>.</summary>
public sealed class ScalingTypeElement : ElementItem
{
    public override string TitlePath => "Wave";
    public override string ValuePath => "Health";
    public override string DescPath => "Stage";
}
