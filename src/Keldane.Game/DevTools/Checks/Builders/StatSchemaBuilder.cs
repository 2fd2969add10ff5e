/*
 * Builds a StatSchema under a fixed id for the checks, with Damage as its stat unless WithStat
 * names another.
 */
namespace Keldane.DevTools;

public sealed class StatSchemaBuilder : RecordBuilder<StatSchemaBuilder, StatSchema>
{
    private StatTypes _statType = StatTypes.Damage;

    public StatSchemaBuilder WithStat(StatTypes stat) => Set(out _statType, stat);

    public override StatSchema Build() => new() { DB_ID = "CHECK_STAT", statType = _statType };
}
