namespace Keldane.Towers;

/// <summary>A request to build a tower.</summary>
public record struct TowerBuildEvent(TowerSchema Schema, BuildableTile? Tile)
{
    /// <summary>Build without asking whether the maze stays open.</summary>
    public bool SkipValidation { get; set; }

    /// <summary>Carried for whoever made the request; building does not read it.</summary>
    public bool InstantBuild { get; set; }

    /// <summary>When above 0, the tower vanishes after this many seconds.</summary>
    public int Duration { get; set; }
}
