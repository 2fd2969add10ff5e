/*
 * Compares a cost with the balance of one currency and colours the price to match. The watcher
 * reports balance changes to OnCurrencyChangedAmount, which sets IsAffordable; its setter updates
 * the colour, punches the icon and raises the event. SetupAffordTracking changes what is watched.
 */
namespace Keldane.Interface;

/// <summary>Shows a price, and follows whether the player can pay it.</summary>
public class IsBuyable : Component
{
    /// <summary>Raised whenever the question is asked anew, also when the answer is the same.</summary>
    public event Action<bool>? onAffordableStateChanged;

    public Text? textObjectPro { get; set; }

    /// <summary>The currency's icon, punched when the price comes within reach.</summary>
    public SceneObject? IconToPunch { get; set; }

    public int Cost { get; set; }
    public CurrencySchema? typeOfCurrency { get; set; }
    public bool HasLoadedEvents => BuyableReagentsWatcher.Reagents.Count > 0;
    public BuyableReagentsWatcher BuyableReagentsWatcher => field ??= new BuyableReagentsWatcher(OnCurrencyChangedAmount);

    public bool IsAffordable
    {
        get;
        set
        {
            // Must come before the field is written, since only a step from false to true punches
            // the icon.
            if (value && !field) IconToPunch?.Punch();
            field = value;
            SetColor(value);
            onAffordableStateChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Without a currency the answer is false, even at a cost of 0.
    /// </summary>
    public bool GetCanAfford() => typeOfCurrency is { } currency && currency.typeOfCurrency.GetCurrentAmount() >= Cost;

    /// <summary>Answers whether the price can be paid now, without raising the event.</summary>
    public bool SetupAffordTracking(int cost, CurrencySchema? schema)
    {
        // The old currency has to go first, because Subscribe does nothing while one is still
        // watched.
        if (schema != typeOfCurrency) UnSubscribe();
        (Cost, typeOfCurrency) = (cost, schema);
        textObjectPro?.Value = $"{cost}";
        Subscribe();

        var canAfford = GetCanAfford();
        SetColor(canAfford);
        return canAfford;
    }

    /// <summary>
    /// Goes through the setter, unlike SetupAffordTracking, so listeners hear of the new cost at
    /// once.
    /// </summary>
    public void ChangeCost(int cost)
    {
        Cost = cost;
        IsAffordable = GetCanAfford();
        textObjectPro?.Value = $"{cost}";
    }

    /// <inheritdoc cref="SetupAffordTracking"/>
    public bool ChangeCurrencyAndCost(int cost, CurrencySchema schema)
    {
        IconToPunch?.Get<Image>()?.Sprite = schema.Icon;
        return SetupAffordTracking(cost, schema);
    }

    public void Subscribe()
    {
        // SetupAffordTracking and OnStart both come here; the check keeps one balance from being
        // heard twice.
        if (!HasLoadedEvents && typeOfCurrency is { } currency) BuyableReagentsWatcher.Subscribe(currency.typeOfCurrency);
    }

    public void UnSubscribe() => BuyableReagentsWatcher.UnSubscribeAll();

    public void OnCurrencyChangedAmount(int totalAmount) => IsAffordable = totalAmount >= Cost;

    /// <summary>
    /// A price paid with an ad keeps the affordable colour whatever the balance; IsAffordable
    /// itself is not changed by this.
    /// </summary>
    public void SetColor(bool isAffordable) => textObjectPro?.Color = isAffordable || typeOfCurrency?.typeOfCurrency == CurrencyTypes.Ad
        ? SettingsManager.UISettings.ElementCanAffordColor
        : SettingsManager.UISettings.ElementCanNotAffordColor;

    protected override void OnStart()
    {
        IsAffordable = GetCanAfford();
        Subscribe();
    }

    protected override void OnDestroy() => UnSubscribe();
}
