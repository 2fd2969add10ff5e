/*
 * Finds the loaded tower's figures in the battle collector and writes its damage, last hits and
 * share of each into the row.
 */
namespace Keldane.Interface;

/// <summary>A row of the statistics after a battle: what one kind of tower dealt and finished off.</summary>
public sealed class TowerBattleStatElement : ElementItem
{
    public required Progressbar DamageProgressbar { get; init; }

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        var models = TowerManager.Instance.TowerBattleCollector.GetTowerBattleStatModels();
        // Matches on the schema field, so the base call has to come first. A tower without figures
        // keeps what that call put in the row.
        if (models.Find(model => model.TowerSchema == schema) is not { } stats) return;

        PTitle?.Value = $"Damage: {stats.TotalDamage.ToText()}";
        SetValue($"Last hits: {stats.TotalLastHits} ({Percent(stats.PercentageLastHits)}%)");
        DamageProgressbar.ChangeToPercent(stats.PercentageDamage, $"{Percent(stats.PercentageDamage)}%", Punch);
    }

    /// <summary>
    /// A share of 0.256 gives 26. Exact halves go to the even number, so 0.125 gives 12.
    /// </summary>
    private static int Percent(float share) => (int)MathF.Round(share * 100);
}
