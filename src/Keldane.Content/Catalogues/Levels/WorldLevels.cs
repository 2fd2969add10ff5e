namespace Keldane.Content;

/// <summary>The levels of one world, numbered and given their ids in the order in which they are listed.</summary>
public sealed class WorldLevels
{
    /// <param name="idPrefix">The ids are this with 1, 2... or OPTIONAL_1, OPTIONAL_2... after it.</param>
    /// <param name="firstNumber">How many levels the earlier worlds have.</param>
    /// <param name="optional">Each opens together with the world's level of that number, counted from 1.</param>
    public WorldLevels(WorldSchema world, string idPrefix, int firstNumber, LevelSheet[] required, (int With, LevelSheet Sheet)[] optional)
    {
        Required = [.. required.Select((sheet, i) => sheet.InCampaign($"{idPrefix}_{i + 1}", world, firstNumber + i))];
        Optional = [.. optional.Select((side, i) => side.Sheet.InCampaign($"{idPrefix}_OPTIONAL_{i + 1}", world,
            firstNumber + side.With - 1, true))];
    }

    public IReadOnlyList<LevelSchema> Required { get; }
    public IReadOnlyList<LevelSchema> Optional { get; }
    public IEnumerable<LevelSchema> All => Required.Concat(Optional);

    /// <summary>The world's level of this number, counted from 1.</summary>
    public LevelSchema this[int number] => Required[number - 1];
}
