namespace Keldane.Interface;

/// <summary>A row of the <see cref="HealthScalingView"/>.</summary>
public sealed class ScalingTypeElement : ElementItem
{
    protected override string TitlePath => "Wave";
    protected override string ValuePath => "Health";
    protected override string DescPath => "Stage";
}
