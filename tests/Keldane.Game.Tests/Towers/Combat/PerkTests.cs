/*
 * Checks the perks offered between waves: what they change, when blessings and devil deals are
 * due, and how the selection splash fills its places. Some tests ask the level's PerksHandler
 * directly, others open the splash and click through it. The counters that decide on rare offers
 * lie in Storage, so Prepare sets them and the wave before anything is asked or shown. Perks and
 * Splash are looked up at each use and need a live arena.
 */
namespace Keldane.Tests;

public class PerkTests
{
    private const string BlessingKey = "WAVES_SINCE_BLESSING_KEY";
    private const string DevilKey = "WAVES_SINCE_DEVIL_DEAL_KEY";

    private static PerksHandler Perks => LevelManager.Instance.PerksHandler;
    private static PerkSelectionSplash Splash => ViewProvider.Get<PerkSelectionSplash>()!;

    [Fact]
    public void Every_perk_blessing_and_deal_changes_the_battle()
    {
        using var arena = new Arena();
        // One tower for each damage type, so a perk that serves a single type still has something
        // to act on.
        List<BaseTower> towers = [.. Enum.GetValues<DamageTypes>().Except([DamageTypes.Any]).Select(type => arena.Tower(type))];

        foreach (var perk in PerkCatalogue.Perks.Concat(PerkCatalogue.Blessings).Concat(PerkCatalogue.DevilDeals))
        {
            // The modifiers pile up over the loop, so each perk is compared with the state just
            // before it and not with the start.
            var before = Figures();
            ServiceExtensions.Get<ModifiersService>().AppendAllInSchema(perk);
            Assert.False(before.SequenceEqual(Figures()), perk.Name);
        }

        List<float> Figures() =>
        [
            StatsManager.Crystals.Value, StatsManager.Life.Value, .. Enum.GetValues<BuilderModifierTypes>().Select(type => type.Get()),
            .. towers.Select(tower => tower.UpgradesModule.AddedDamageEffects.Count + tower.TalentsModule.LoadedTalentEffects.Count),
            .. towers.SelectMany(tower => Enum.GetValues<StatTypes>().Except([StatTypes.Money,
                StatTypes.None]).Select(tower.StatsModule.GetStat)),
        ];
    }

    /// <summary>
    /// The first row meets all conditions, and each later row spoils one: the wave, both counters,
    /// or the life. Low life rules out the deal alone, since a blessing costs none.
    /// </summary>
    [Theory]
    [InlineData(4, 8, 9, 12, true, true)]
    [InlineData(3, 8, 9, 12, false, false)]
    [InlineData(4, 7, 8, 12, false, false)]
    [InlineData(4, 8, 9, 7, true, false)]
    public void Rare_offers_wait_for_their_wave_their_counter_and_the_life_to_pay(int wave, int sinceBlessing, int sinceDeal, int life,
        bool blessing, bool deal)
    {
        using var arena = new Arena();
        Prepare(wave, sinceBlessing, sinceDeal);
        StatsManager.Life.Value = life;

        Assert.Equal((blessing, deal), (Perks.CheckForBlessing() is not null, Perks.CheckForDevilDeal() is not null));
    }

    [Fact]
    public void Draws_never_repeat_a_perk_and_the_pool_runs_dry()
    {
        using var arena = new Arena();
        var claims = 0;

        // Each turn draws afresh and claims the first perk. The pattern ends the loop on null as
        // well as on an empty draw.
        for (; Perks.GetsPerks() is { Count: > 0 } drawn; claims++)
        {
            // OfType leaves out null places, which would otherwise count as repeats of each other.
            Assert.Distinct(drawn.OfType<LevelModifierSchema>());
            Perks.PerkSelected(drawn[0]!, PerkSelectionSplash.PerkType.Normal);
        }

        // The pool is dry only when each perk has been claimed as often as its stacks allow.
        Assert.Equal(PerkCatalogue.Perks.Sum(perk => perk.MaxStacks), claims);
    }

    [Theory, InlineData(true, 0), InlineData(false, 3)]
    public void A_blessing_replaces_the_third_perk_and_is_taken_or_passed_over(bool takesBlessing, int counterAfter)
    {
        using var arena = new Arena();
        Prepare(wave: 4, sinceBlessing: 8, sinceDeal: 9);
        Splash.ShowView(0);
        arena.Run(1);
        Assert.Equal(2, Splash.PerkRewardElements.Count(option => option.Object.IsActive));
        // The deal's counter is high as well, yet the blessing alone is shown, in the place of the
        // third perk.
        Assert.False(Splash.DevilDealOptionElement.Object.IsActive);
        Assert.True(Splash.ClaimButton.IsDisabled);

        var option = takesBlessing ? Splash.BlessingOptionElement : Splash.PerkRewardElements[0];
        arena.Game.Click(option.Object);
        arena.Game.Click(Splash.ClaimButton.Object);
        arena.Run(1);

        Assert.Contains(((LevelModifierSchema)option.schema!).modifiers[0], ServiceExtensions.Get<ModifiersService>().LevelModifiers);
        // Taking the blessing sets its counter to 0, passing it over to 3. The deal was not shown,
        // and its counter stays at 9.
        Assert.Equal((counterAfter, 9), (Storage.GetInt(BlessingKey), Storage.GetInt(DevilKey)));
        Assert.False(Splash.ViewDisplayed);
    }

    /// <summary>The copies left of the first perks of the catalogue; every other perk has been taken as often as it can be.</summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, true, 2)]
    [InlineData(new[] { 2, 1 }, false, 2)]
    [InlineData(new[] { 3 }, true, 1)]
    [InlineData(new[] { 3 }, false, 1)]
    [InlineData(new[] { 1 }, true, 0)]
    [InlineData(new[] { 1, 1 }, true, 1)]
    public void A_pool_of_few_kinds_leaves_empty_places_and_a_special_offer_takes_the_last(int[] copiesLeft, bool blessingDue, int shown)
    {
        using var arena = new Arena();
        // Only the blessing can be due, as the deal's counter is 0. With {1, 1} the blessing takes
        // the second of two places and leaves one perk; with {2, 1} the repeated kind already left
        // a place empty, so both perks stay.
        Prepare(wave: 4, sinceBlessing: blessingDue ? 8 : 0, sinceDeal: 0);
        // No row leaves more than three copies, so a perk with at least three stacks can be
        // brought down to the number wanted.
        var kept = PerkCatalogue.Perks.Where(perk => perk.MaxStacks >= 3).Take(copiesLeft.Length).ToList();
        foreach (var perk in PerkCatalogue.Perks)
        {
            // A perk that is not kept has index -1 and gets no copies. A kept one with 5 stacks
            // and 2 copies left is taken three times.
            var left = kept.IndexOf(perk) is var index and >= 0 ? copiesLeft[index] : 0;
            for (var taken = left; taken < perk.MaxStacks; taken++) Perks.PerkSelected(perk, PerkSelectionSplash.PerkType.Normal);
        }

        Splash.ShowView(0);
        arena.Run(1);

        var offered = Splash.PerkRewardElements.Where(option => option.Object.IsActive).Select(option => option.schema).ToList();
        Assert.Equal(shown, offered.Count);
        Assert.Distinct(offered);
        Assert.All(offered, perk => Assert.Contains(perk, kept));
        Assert.Equal(blessingDue, Splash.BlessingOptionElement.Object.IsActive);
    }

    [Fact]
    public void The_offer_comes_after_every_nth_cleared_wave()
    {
        // With an offer after every single wave, a wave without one could not be shown, hence the
        // interval above 1.
        var level = LevelCatalogue.Grasslands.All.Last(each => each.mapSettings.PerksConfig is { nthWave: > 1 });
        using var arena = new Arena(level.DB_ID);
        var every = Splash.GetPerksEveryNthWave();

        foreach (var wave in new[] { every, every + 1 })
        {
            WaveProvider.SetWaveCounter(wave);
            WaveProvider.WavesService.ClearWave(3);
            // The offer comes when the counter stands one past the interval. With an interval of
            // 3, clearing at 3 shows nothing and clearing at 4 opens the splash.
            Assert.Equal(wave > every, Splash.ViewDisplayed);
        }

        // Both clears count towards the blessing, including the one that brought no offer.
        Assert.Equal(2, Perks.PerkProgressionHandler.WavesSinceBlessing);
    }

    private static void Prepare(int wave, int sinceBlessing, int sinceDeal)
    {
        WaveProvider.SetWaveCounter(wave);
        Storage.SetInt(BlessingKey, sinceBlessing);
        Storage.SetInt(DevilKey, sinceDeal);
    }
}
