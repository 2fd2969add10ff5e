namespace Halcorn.Engine.UI;

/// <summary>What an object inherits from those above it on the way down the tree.</summary>
internal record struct Look(Matrix3x2 Transform)
{
    public Clip? Clip { get; set; }

    public float Alpha { get; set; } = 1;

    public float Brightness { get; set; } = 1;

    public float Saturation { get; set; } = 1;

    public int Order { get; set; }

    /// <summary>The nearest panel, whose animation may move an object further down.</summary>
    public Panel? Panel { get; set; }
}
