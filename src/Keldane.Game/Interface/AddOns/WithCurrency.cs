namespace Keldane.Interface;

/// <summary>Makes the element on its object, whose schema is a currency, a live counter of that currency.</summary>
public sealed class WithCurrency : Component
{
    public bool HideOnZero { get; init; }
    public ElementItem ElementItem => Require<ElementItem>();
    public CurrencySchema? CurrencySchema { get; private set; }

    private BuyableReagentsWatcher Watcher => field ??= new BuyableReagentsWatcher(OnCurrencyChangedAmount);

    public void Subscribe()
    {
        UnSubscribe();
        if (CurrencySchema is { } currency) Watcher.Subscribe(currency.typeOfCurrency);
    }

    public void UnSubscribe() => Watcher.UnSubscribeAll();

    public void OnCurrencyChangedAmount(int amount)
    {
        if (HideOnZero) Object.SetActive(amount > 0);
        ElementItem.LoadElementContent(CurrencySchema, new ElementOptions { CustomValue = $"{amount}" });
    }

    // Not at start: a counter that hides itself at 0 never gets that far.
    protected override void OnCreate()
    {
        CurrencySchema = ElementItem.schema as CurrencySchema;
        Subscribe();
    }

    protected override void OnEnable() => ShowBalance();

    protected override void OnStart() => ShowBalance();

    protected override void OnDestroy() => UnSubscribe();

    private void ShowBalance()
    {
        if (CurrencySchema is { } currency) OnCurrencyChangedAmount((int)currency.typeOfCurrency.GetCurrentAmount());
    }
}
