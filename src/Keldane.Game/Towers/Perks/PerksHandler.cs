namespace Keldane.Towers;

/// <summary>The perks, blessings and devil deals that a level still has to offer, and when the rare ones are due.</summary>
public sealed class PerksHandler : IObserver
{
    private const int BLESSING_EVERY_NTH = 8;
    private const int DEVIL_DEAL_EVERY_NTH = 9;
    private const int BLESSING_EVERY_NTH_ENDLESS = 13;
    private const int DEVIL_DEAL_EVERY_NTH_ENDLESS = 13;
    private const int PerksPerOffer = 3;
    private const int WavesWithoutSpecialOffers = 3;
    private const int LeastLifeForDevilDeal = 8;

    private readonly List<LevelModifierSchema> PerkPool;
    private readonly List<LevelModifierSchema> BlessingPool;
    private readonly List<LevelModifierSchema> DevilDealPool;

    public PerksHandler()
    {
        var provider = new LevelPerksProvider();
        PerkPool = CreatePool(provider.PerkSchemas);
        BlessingPool = CreatePool(provider.BlessingSchemas);
        DevilDealPool = CreatePool(provider.DevilSchemas);
    }

    public PerkProgressionHandler PerkProgressionHandler { get; } = new();

    public bool HasPerks => PerkPool.Count > 0;

    public void Subscribe() => PerkProgressionHandler.Subscribe();

    public void UnSubscribe() => PerkProgressionHandler.UnSubscribe();

    /// <summary>
    /// A pick for each of up to three places, as many as the pool holds copies, each a different perk; one with more copies left
    /// is likelier. A place for which no other perk is left stays empty, so that the places after it keep their positions.
    /// </summary>
    public List<LevelModifierSchema?> GetsPerks()
    {
        List<LevelModifierSchema?> drawn = [];
        for (var place = Math.Min(PerkPool.Count, PerksPerOffer); place > 0; place--)
            drawn.Add(PerkPool.FindAll(perk => !drawn.Contains(perk)).GetRandom());
        return drawn;
    }

    /// <summary>The blessing on offer, when one is due.</summary>
    public LevelModifierSchema? CheckForBlessing() =>
        Offer(BlessingPool, PerkProgressionHandler.WavesSinceBlessing,
            LevelProvider.IsEndless() ? BLESSING_EVERY_NTH_ENDLESS : BLESSING_EVERY_NTH);

    /// <summary>The devil deal on offer, when one is due and the player has the life to bargain with.</summary>
    public LevelModifierSchema? CheckForDevilDeal()
    {
        if (StatsManager.Life.Value < LeastLifeForDevilDeal) return null;
        var wavesNeeded = LevelProvider.IsEndless() ? DEVIL_DEAL_EVERY_NTH_ENDLESS : DEVIL_DEAL_EVERY_NTH;
        return Offer(DevilDealPool, PerkProgressionHandler.WavesSinceDevilDeal, wavesNeeded);
    }

    public void PerkSelected(LevelModifierSchema perk, PerkSelectionSplash.PerkType type)
    {
        switch (type)
        {
            case PerkSelectionSplash.PerkType.WithAd:
                PerkProgressionHandler.OnBlessingConsumed();
                BlessingPool.Remove(perk);
                break;
            case PerkSelectionSplash.PerkType.WithCost:
                PerkProgressionHandler.OnDevilDealConsumed();
                DevilDealPool.Remove(perk);
                break;
            default:
                PerkPool.Remove(perk);
                break;
        }
    }

    public void HandlePerkTypeDiscarded(PerkSelectionSplash.PerkType type)
    {
        if (type == PerkSelectionSplash.PerkType.WithAd) PerkProgressionHandler.OnBlessingDiscarded();
        else if (type == PerkSelectionSplash.PerkType.WithCost) PerkProgressionHandler.OnDevilDealDiscarded();
    }

    private static List<LevelModifierSchema> CreatePool(List<LevelModifierSchema> schemas) =>
        schemas.SelectMany(schema => Enumerable.Repeat(schema, schema.MaxStacks)).ToList().Shuffle();

    private static LevelModifierSchema? Offer(List<LevelModifierSchema> pool, int wavesSince, int wavesNeeded) =>
        wavesSince >= wavesNeeded && WaveProvider.GetWaveCounter() > WavesWithoutSpecialOffers ? pool.FirstOrDefault() : null;
}
