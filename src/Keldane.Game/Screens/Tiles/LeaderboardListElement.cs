namespace Keldane.Screens;

/// <summary>A row of a board: the name as its title, the rank as its value and the score as its description.</summary>
public class LeaderboardListElement : ElementItem
{
    public override string ValuePath => "RankElement/Value";

    /// <summary>A row has no schema. A score that names no unit is a count of seconds.</summary>
    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        ApplyOptions(options);
        if (options?.CustomDesc is { Length: > 0 } score && !score.EndsWith(" waves") && !score.EndsWith(" tiers")) PDesc?.Value = score.SecondsToTimeSpan();
    }
}
