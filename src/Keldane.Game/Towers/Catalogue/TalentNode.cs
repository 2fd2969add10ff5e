namespace Keldane.Towers;

/// <summary>A talent's place in one tower's tree.</summary>
public sealed class TalentNode
{
    public string NameOverride { get; init; } = "";
    public string DescriptionOverride { get; init; } = "";
    public required TalentSchema TalentSchema { get; init; }
    public int RequiredTowerLevel { get; init; }

    /// <summary>Comes with the tower.</summary>
    public bool AutoLearn { get; init; }

    public int ContainerID { get; init; }
    public int Order { get; init; }
    public bool RequirePrevious { get; init; }
}
