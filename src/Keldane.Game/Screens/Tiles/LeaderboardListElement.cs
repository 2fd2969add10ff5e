namespace Keldane.Screens;

/// <summary>A row of a board: the name as its title, the rank as its value and the score as its description.</summary>
public class LeaderboardListElement : ElementItem
{
    public override string ValuePath => "RankElement/Value";
}
