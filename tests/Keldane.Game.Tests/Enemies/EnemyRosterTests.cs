/*
 * Tests EnemyRoster against a plain List that receives the same changes. CsCheck generates random
 * sequences of steps, each applied to both, and the two must agree on order, count and membership.
 * A second test covers what random steps leave out: changes during a walk, an index past the end
 * and a foreign enemy.
 */
using CsCheck;

namespace Keldane.Tests;

public sealed class EnemyRosterTests
{
    /// <summary>Each step adds an enemy (0), takes off the one at a position (1), reads one by position (2) or walks the roster (3).</summary>
    private static readonly Gen<(int Step, int Pick)[]> Steps = Gen.Select(Gen.Int[0, 3], Gen.Int[0, 1000]).Array[0, 300];

    [Fact]
    public void The_roster_keeps_the_order_and_the_membership_of_a_list_through_any_arrivals_and_departures() => Steps.Sample(steps =>
    {
        EnemyRoster roster = new();
        List<BaseAI> list = [];
        List<BaseAI> gone = [];
        foreach (var (step, pick) in steps)
        {
            // Removing or reading on an empty list matches no case and does nothing, which also
            // keeps the modulo from dividing by zero.
            switch (step)
            {
                case 0:
                    var enemy = new BaseAI();
                    roster.Add(enemy);
                    list.Add(enemy);
                    break;
                case 1 when list.Count > 0:
                    var leaver = list[pick % list.Count];
                    Assert.True(roster.Remove(leaver));
                    // A second removal must report false and leave the count alone, which the
                    // check after the switch confirms.
                    Assert.False(roster.Remove(leaver));
                    list.Remove(leaver);
                    gone.Add(leaver);
                    break;
                case 2 when list.Count > 0:
                    Assert.Same(list[pick % list.Count], roster[pick % list.Count]);
                    break;
                case 3:
                    Assert.Equal(list, roster);
                    break;
            }

            Assert.Equal(list.Count, roster.Count);
        }

        Assert.Equal(list, roster);
        Assert.All(list, enemy => Assert.True(roster.Contains(enemy)));
        Assert.All(gone, enemy => Assert.False(roster.Contains(enemy)));
    });

    [Fact]
    public void A_roster_that_changes_while_it_is_walked_fails_as_a_list_does()
    {
        EnemyRoster roster = new();
        BaseAI[] enemies = [new(), new(), new()];
        foreach (var enemy in enemies) roster.Add(enemy);

        Assert.Throws<InvalidOperationException>(() =>
        {
            // The first removal succeeds and the walk fails on its next move, as with List.
            foreach (var enemy in roster) roster.Remove(enemy);
        });
        Assert.Throws<ArgumentOutOfRangeException>(() => roster[roster.Count]);
        // This enemy was added to another roster, so membership has to be judged for each roster
        // by itself.
        Assert.False(new EnemyRoster().Contains(enemies[1]));
    }
}
