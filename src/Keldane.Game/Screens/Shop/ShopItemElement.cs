/*
 * Sells one item: the tile shows what it holds and keeps the button in step with price, tokens,
 * ads and the back end. LoadElementContent fills the tile, and FollowPrice then starts price
 * tracking and calls UpdateButtonState, which works out the button's text, icon and disabled state
 * together. While the tile is enabled, events about balance, ads and the back end's reach lead to
 * that same method. A purchase sets isProcessing, which overrides every other button state until a
 * callback clears it.
 */
namespace Keldane.Screens;

/// <summary>Something for sale, with what it holds and a button that follows whether the player can pay.</summary>
public sealed class ShopItemElement : ElementItem
{
    private const string SuppliesId = "SHOP_ITEM_DAILY_TOKEN_CHEST";
    private const string ClaimText = "CLAIM";
    private const string OutOfReachText = "OUT OF REACH";

    private bool isProcessing;

    /// <summary>For an item paid in tokens: the wait until they are topped up, shown on the button while none are left.</summary>
    private Countdown? refill;

    /// <summary>One for each line of an item's reward.</summary>
    public List<LevelRewardElement> LootElements { get; init; } = [];

    public ShopItemSchema? ShopItemSchema => schema as ShopItemSchema;
    public ElementButton PurchaseButton => field ??= Object.Child("Button").Require<ElementButton>();

    public override string ValuePath => "Button/Container/Value";

    /// <summary>
    /// Tracks whether the price can be paid. FollowPrice hands it the cost and currency, and its
    /// event brings the button up to date.
    /// </summary>
    private IsBuyable IsBuyableHandler => Require<IsBuyable>();
    private Image PurchaseButtonCurrencyIcon => field ??= Object.Child("Button/Container/Icon").Require<Image>();

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (ShopItemSchema is not { } item) return;
        LootElements.Show(item.lootTable?.rewardTable ?? [], FixedTiles.ShowLine);
        PurchaseButtonCurrencyIcon.Sprite = GUI.Utils.GetIconForCurrency(item.typeOfCurrency);
        if (IsGift(item)) Get<Image>()?.Sprite = SettingsManager.UIDesignSettings.ShopItemClaimable;
        // Made once and kept when another item is loaded: it asks RefillTime for the current
        // item's reset time, and ShowWait writes nothing for an item that is not waiting.
        if (TokensOf(item) is not null) refill ??= Countdown.On(Object, ResetInterval.Daily, ShowWait, () => RefillTime);
        // A tile that is not yet enabled skips this, because OnEnable calls FollowPrice itself.
        if (IsActiveAndEnabled) FollowPrice();
    }

    public void OnClick_Buy()
    {
        if (ShopItemSchema is not { } item) return;
        // Set before the purchase starts, so that a callback which answers at once is not
        // overwritten by a late "Processing".
        SetProcessing(true);
        ShopManager.Purchase(new PurchaseData(item, SuccessCallback: _ => OnPurchased(item), FailedCallback: _ => SetProcessing(false)));
    }

    public void UpdateButtonState()
    {
        if (ShopItemSchema is not { } item) return;
        // Gifts need a rewarded ad ready as well as a sufficient balance. With one token left and
        // no ad ready, the button is disabled although it still reads CLAIM.
        var canAfford = item.CanAfford() && (!IsGift(item) || AdsManager.Instance.RewardAdReady) && !IsHeldOutOfReach(item);
        PurchaseButton.ApplyOptions(new ButtonElementOptions { ShowSpinner = isProcessing, IsDisabled = isProcessing || !canAfford });
        SetValue(isProcessing ? "Processing" : ButtonText(item));
        // The icon belongs beside a price or CLAIM, so it goes when the text is a state or a wait.
        // For currencies other than the two tokens TokensOf is null, which never matches the
        // pattern.
        var hidesIcon = isProcessing || item.typeOfCurrency == CurrencyTypes.GemsTimed || TokensOf(item) is { Value: <= 0 } || IsHeldOutOfReach(item);
        PurchaseButtonCurrencyIcon.Object.SetActive(!hidesIcon);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsBuyableHandler.onAffordableStateChanged += OnAffordableStateChanged;
        AdsManager.onRewardedAdReady += FollowPrice;
        BackendManager.onReachChanged += UpdateButtonState;
        // Catches up with balance, ad and reach changes missed while the tile was disabled and not
        // subscribed.
        FollowPrice();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsBuyableHandler.onAffordableStateChanged -= OnAffordableStateChanged;
        AdsManager.onRewardedAdReady -= FollowPrice;
        BackendManager.onReachChanged -= UpdateButtonState;
    }

    private DateTime? RefillTime => ShopItemSchema is { } item ? TokensOf(item)?.ResetTime : null;

    /// <summary>
    /// Keeps the countdown from writing over "Processing", OUT OF REACH, or the text of an item
    /// that still has tokens.
    /// </summary>
    private bool IsWaiting(ShopItemSchema item) => !isProcessing && !IsHeldOutOfReach(item) && TokensOf(item) is { Value: <= 0 };

    private void ShowWait(WaitWords wait)
    {
        if (ShopItemSchema is { } item && IsWaiting(item)) SetValue(wait.Text);
    }

    /// <summary>
    /// An item counts as a gift if it is paid by watching an ad or in either kind of token; both
    /// take the claimable sprite and the CLAIM text.
    /// </summary>
    private static bool IsGift(ShopItemSchema item) => item.typeOfCurrency == CurrencyTypes.Ad || TokensOf(item) is not null;

    private static BackendValue? TokensOf(ShopItemSchema item) => item.typeOfCurrency switch
    {
        CurrencyTypes.ShopTokens => StatsManager.ShopTokens,
        CurrencyTypes.TowerTokens => StatsManager.TowerTokens,
        _ => null,
    };

    /// <summary>Paid for in what the account holds, while it cannot be reached: neither the price nor the wait is known.</summary>
    private static bool IsHeldOutOfReach(ShopItemSchema item) =>
        BackendManager.IsOutOfReach && item.typeOfCurrency.GetBalance() is BackendValue;

    /// <summary>
    /// The first match wins, so the order matters: a token item reads OUT OF REACH while its
    /// balance is unknown, the wait at 0 tokens, and CLAIM at 2. Only what is left shows its cost,
    /// such as 50.
    /// </summary>
    private string ButtonText(ShopItemSchema item) =>
        IsHeldOutOfReach(item) ? OutOfReachText
        : TokensOf(item) is { Value: <= 0 } spent ? refill?.Text ?? spent.ResetTime.GetTimeUntil(ResetInterval.Daily.LongestWait())
        : IsGift(item) ? ClaimText
        : $"{item.Cost}";

    private void FollowPrice()
    {
        if (ShopItemSchema is not { } item) return;
        IsBuyableHandler.SetupAffordTracking(item.Cost, item.typeOfCurrency.GetSchema());
        UpdateButtonState();
    }

    private void OnAffordableStateChanged(bool isAffordable) => UpdateButtonState();

    private void SetProcessing(bool isWaiting)
    {
        isProcessing = isWaiting;
        // The answer to a purchase can come after the tile has been destroyed, for instance when
        // the shop lists its items anew.
        if (this.Exists()) UpdateButtonState();
    }

    /// <summary>
    /// Takes the item that was bought rather than the loaded one, so the message stays right if the
    /// tile has changed since.
    /// </summary>
    private void OnPurchased(ShopItemSchema item)
    {
        SetProcessing(false);
        var (title, message) = item.DB_ID == SuppliesId
            ? ("Success!", "You've gained some more resources!\nPerhaps use them to buff up your Towers or your builder?")
            : (item.NameWithValue(), item.DescWithValue());
        new DisplayModalCommand(
            new InfoView.InfoViewData { Title = title, Message = message, Icon = item.Icon, ButtonText = "OKEY" }).Que();
    }
}
