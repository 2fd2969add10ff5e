namespace Halcorn.Engine.Graphics;

/// <summary>A scene's sky, ambient light, fog and colour grading. A scene without one gets these defaults.</summary>
public sealed class Atmosphere : Visual
{
    /// <summary>The sky at the top of the picture, where it is not the camera's background colour.</summary>
    public Color? SkyTop { get; set; }

    /// <summary>The sky at the bottom of the picture, which the fog fades to; by default a paler shade of the top.</summary>
    public Color? Horizon { get; set; }

    /// <summary>The light in the shade.</summary>
    public Color Ambient { get; set; } = Color.Hex(0x8C9CC4);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; set; } = 90;

    /// <summary>The distance from the camera at which only sky is left.</summary>
    public float FogEnd { get; set; } = 320;

    public ColorGrade? Grade { get; set; }

    public bool IsGradingEnabled { get; set; } = true;

    /// <summary>From 0 to 1: how much of the grade applies.</summary>
    public float GradeBlend { get; set; } = 1;

    /// <summary>Darkens the ground around what stands on it.</summary>
    public bool AmbientOcclusion { get; set; } = true;

    private protected override IVisualList ListOn(Visuals visuals) => visuals.Atmospheres;
}
