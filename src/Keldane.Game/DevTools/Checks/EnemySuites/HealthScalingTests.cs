/*
 * Makes one scenario for each multiplier, which spawns an enemy and compares its life with a value
 * worked out here. The mocked scaling service must be set before the spawn for the new enemy to be
 * scaled by it.
 */
namespace Keldane.DevTools;

/// <summary>A new enemy has its base health times the multiplier, with the fraction dropped.</summary>
public sealed class HealthScalingTests : BaseEnemyTests
{
    private static readonly float[] _healthModifiers = [1, 0.5f, 1.15f, 14.3f, 0.15f, 2, 10, 1002];

    public override string TestName => "Should scale health correctly";

    protected override IEnumerable<Scenario> Scenarios() => _healthModifiers.Select(modifier =>
        new Scenario($"Scale health with multiplier x{modifier.ToText()}", ShouldScaleEnemyHealthsWithHealthModifier(modifier)));

    private IEnumerator<Wait> ShouldScaleEnemyHealthsWithHealthModifier(float healthModifier)
    {
        // The cast cuts towards zero: a base of 10 at 1.15 gives 11, not 12.
        var expectedHealth = (int)(healthModifier * TestManager.enemySchema.BaseHealth);
        SetMockedScalingService(healthModifier);
        yield return SpawnEnemy();
        yield return Wait.EndOfFrame;
        ExpectFullHealth();
        Expect($"Should scale health by x{healthModifier.ToText()}", Enemy.Life, expectedHealth);
        KillEnemy();
    }
}
