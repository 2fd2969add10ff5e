namespace Keldane.Screens;

/// <summary>
/// Follows a craft on the chest selector: the chest opens by itself, and a tower chest lets the player pick one of its towers. A chest
/// that was paid for and not claimed before the game ended opens again at the next start. Closing it leads to the new tower of a
/// tower chest, and back to the forge from any other.
/// </summary>
public sealed class ChestOpenSplash : SplashView
{
    private const float StepDelay = 0.1f;
    private const float RevealDelay = 0.5f;

    public required Panel CloseContainer { get; init; }
    public required Text ClosedChestType { get; init; }
    public required Image ChestIcon { get; init; }
    public required Panel SummoningContainer { get; init; }
    public required Text SummoningChestType { get; init; }
    public required Image SummonChestIcon { get; init; }
    public required Progressbar SummoningProgressbar { get; init; }
    public required Panel OpenContainer { get; init; }
    public required Text TowerTitle { get; init; }
    public required Text TowerDescription { get; init; }
    public required List<TowerRewardOptionElement> TowerRewardElements { get; init; }
    public required List<LevelRewardElement> LootElements { get; init; }
    public required ElementButton ClaimButton { get; init; }
    public required SoundClip OpenContainerSoundReference { get; init; }
    public required SoundClip ClaimContentsSoundReference { get; init; }
    public required SoundClip OnTowerSelectedSoundReference { get; init; }

    private readonly Queue<Delivery> waiting = [];

    /// <summary>Null again once its contents have been claimed.</summary>
    private ForgeRecipeSchema? RecipeSchemaForging { get; set; }

    /// <summary>The delivery of the chest on show, which its claim settles.</summary>
    private Delivery? Owed { get; set; }

    private TowerSchema? TowerSchemaToReward { get; set; }

    /// <summary>Whether the chest on show is one of towers, whose closing leads to the new tower.</summary>
    private bool IsOfTowers { get; set; }

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        CloseContainer.Show();
        SummoningContainer.SetVisible(false, instant: true);
        OpenContainer.SetVisible(false, instant: true);
        SummoningProgressbar.BarProgress = 0;
        ClaimButton.IsDisabled = true;
        LootElements.HideAll();
        TowerRewardElements.HideAll();
    }

    public override void CloseView()
    {
        var wasOpen = ViewDisplayed;
        base.CloseView();
        OpenContainer.Hide();
        if (!wasOpen) return;
        if (IsOfTowers) HudManager.ChangeViewById(Interface.View.TowersView);

        // The forge closed itself for the chest and is still the HUD's screen, so it is shown again, not changed to.
        else ViewProvider.Get<ChestSelectorView>()?.ShowView();
    }

    /// <summary>Opens a chest that has been paid for, or keeps it until the one on show is claimed.</summary>
    public void Open(Delivery owed)
    {
        if (Store.Instance.RecipeStore.Find(owed.SourceId) is not { } recipe)
        {
            Log.Warning($"Delivery {owed.Id} names recipe {owed.SourceId}, which the game does not have.");
            return;
        }

        // A chest whose splash was closed unclaimed stays owed in the profile, and comes back at the next start.
        if (Owed is not null && ViewDisplayed) waiting.Enqueue(owed);
        else OnForgeItem(recipe, owed);
    }

    public void OnClaimContents()
    {
        if (RecipeSchemaForging is not { } recipe || Owed is not { } owed) return;
        RecipeSchemaForging = null;
        if (!OwedGoods.HandOver(owed.Id, () => Grant(recipe))) return;
        PlaySound(ClaimContentsSoundReference);
        CloseView();
        Owed = null;
        if (waiting.TryDequeue(out var next)) After(StepDelay, () => Open(next));
    }

    private static bool IsTowerChest(ForgeRecipeSchema recipe) => recipe.typeOfCurrency == CurrencyTypes.Tower;

    private void Grant(ForgeRecipeSchema recipe)
    {
        if (IsTowerChest(recipe)) RewardsHandler.KeyChestsOpenedCounter++;
        recipe.LootTable.Claim();
        if (TowerSchemaToReward is not { } tower) return;
        tower.ProgressInterface.LevelsUnlocked = recipe.RewardedTowerLevel;
        tower.ProgressInterface.LevelsPurchased = recipe.RewardedTowerLevel;
        InventoryManager.AddTowerToInventory(tower);
    }

    private void OnForgeItem(ForgeRecipeSchema recipe, Delivery owed)
    {
        (RecipeSchemaForging, TowerSchemaToReward, Owed) = (recipe, null, owed);
        IsOfTowers = IsTowerChest(recipe);
        ClosedChestType.Value = SummoningChestType.Value = recipe.Name;
        ChestIcon.Sprite = SummonChestIcon.Sprite = recipe.Icon;
        ShowView();
        StartRoutine(OpenChest(recipe));
    }

    private IEnumerator<Wait> OpenChest(ForgeRecipeSchema recipe)
    {
        yield return Wait.Seconds(StepDelay);
        PlaySound(OpenContainerSoundReference);
        yield return Wait.Seconds(StepDelay);

        CloseContainer.Hide();
        SummoningContainer.Show();
        SummoningProgressbar.ChangeToPercent(1, () => After(RevealDelay, () => DisplayRewardsUI(recipe)));
    }

    private void DisplayRewardsUI(ForgeRecipeSchema recipe)
    {
        SummoningContainer.Hide();
        OpenContainer.Show();
        LootElements.Show(recipe.LootTable.rewardTable, FixedTiles.ShowLine);

        var offers = IsTowerChest(recipe) ? OfferOf(recipe) : [];
        TowerRewardElements.Show(offers, (tile, tower) =>
        {
            tile.LoadElementContent(tower);
            tile.SelectSchemaCallback = OnTowerSelected;
        });

        // With nothing to pick the claim must stay open, or the splash could never be left.
        ClaimButton.IsDisabled = offers.Count > 0;
        (TowerTitle.Value, TowerDescription.Value) = offers.Count > 0 ? ("", "Select a Tower") : ("Crafting Title", "Here's your Items");
    }

    /// <summary>
    /// The towers drawn at the chest's first showing, kept with what is owed so that closing or losing the game draws no others.
    /// Those that left the pool meanwhile are not offered; when none is left, or none was drawn yet, the chest draws and keeps anew.
    /// </summary>
    private List<TowerSchema> OfferOf(ForgeRecipeSchema recipe)
    {
        if (Owed is not { } owed) return [];
        var pool = Rewards.Utils.GetTowerPool(recipe) ?? [];
        List<TowerSchema> kept = [.. owed.Offer.Select(id => pool.Find(tower => tower.DB_ID == id)).OfType<TowerSchema>()];
        if (kept.Count > 0) return kept;

        List<TowerSchema> drawn = [.. pool.Shuffle().Take(TowerRewardElements.Count)];
        List<string> ids = [.. drawn.Select(tower => tower.DB_ID)];
        if (OwedGoods.Revise(owed.Id, stillOwed => stillOwed with { Offer = ids })) Owed = owed with { Offer = ids };
        return drawn;
    }

    private void OnTowerSelected(BaseSchema? schema)
    {
        if (schema is not TowerSchema tower) return;
        PlaySound(OnTowerSelectedSoundReference);
        ClaimButton.IsDisabled = false;
        TowerSchemaToReward = tower;
        (TowerTitle.Value, TowerDescription.Value) = (tower.Name, tower.Description);
    }
}
