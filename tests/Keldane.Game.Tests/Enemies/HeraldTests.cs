/*
 * Checks heralds, level modifiers chosen by their origin id that appear some time after being
 * added and then act on towers or enemies. Summon adds the modifier, and each test moves the clock
 * past the arrival and compares the state before and after.
 */
using static Keldane.Tests.Arena;

namespace Keldane.Tests;

public sealed class HeraldTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(HeraldOfFire.Id, 1)]
    [InlineData(HeraldOfStorm.Id, 1)]
    [InlineData(HeraldOfMadness.Id, 3)]
    [InlineData("HERALD_OF_NOTHING", 0)]
    public void A_herald_buffs_on_arrival_for_a_second_less_than_its_buff_says(string id, int expected)
    {
        BaseTower[] towers = [_arena.Tower(), _arena.Tower(), _arena.Tower()];
        Summon(id, A.TowerBuff.WithStatType(StatTypes.Damage).WithValue(50).WithDuration(5)
            .WithTrigger(HitEffectsInvoker.TriggerType.None));

        _arena.Run(10);
        // Arrival falls between 10 and 12.5 seconds, and the buff has to be gone by 16.5. An
        // unknown id buffs nobody.
        Assert.Equal(0, Buffed());
        _arena.Run(2.5f);
        Assert.Equal(expected, Buffed());
        _arena.Run(4);
        Assert.Equal(0, Buffed());

        int Buffed() => towers.Count(tower => tower.StatsModule.Damage == 150);
    }

    [Fact]
    public void Fury_releases_a_tenth_of_its_towers_damage_below_itself_and_starts_again()
    {
        var (tower, near, far) = (_arena.Tower(), _arena.Dummy(11), _arena.Dummy(13));
        Summon(HeraldOfFury.Id);
        _arena.Run(13);
        // Ten shots of 100 make 1000, and a tenth of that reaches only the near dummy. Were the
        // sum not cleared, the near one would lose life again in the last ten seconds.
        for (var i = 0; i < 10; i++) Shoot(tower, far);

        _arena.Run(8);
        Assert.Equal((Life - 100, Life - 1000), (near.Life, far.Life));
        _arena.Run(10);
        Assert.Equal(Life - 100, near.Life);
    }

    private static void Summon(string id, params TowerBuff[] buffs) =>
        AddModifier(A.LevelModifier.WithOrigin(id).WithModifierType(LevelModifierTypes.Herald).WithTowerBuffs([.. buffs]));
}
