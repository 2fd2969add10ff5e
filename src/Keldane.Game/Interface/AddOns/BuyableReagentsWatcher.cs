/*
 * Pairs a list of currencies with listeners on their balances, so that the same ones can be
 * removed later.
 */
namespace Keldane.Interface;

/// <summary>Calls back with the new amount whenever one of the watched balances changes.</summary>
public sealed class BuyableReagentsWatcher(Action<int> onCurrencyChangedCallback)
{
    public List<CurrencyTypes> Reagents { get; } = [];

    /// <summary>
    /// A type added twice is listed and heard twice, and each UnSubscribe takes away one.
    /// </summary>
    public void Subscribe(CurrencyTypes type)
    {
        Reagents.Add(type);
        type.GetBalance()?.onValueChanged += OnCurrencyChangedAmount;
    }

    public void UnSubscribe(CurrencyTypes type)
    {
        if (Reagents.Remove(type)) type.GetBalance()?.onValueChanged -= OnCurrencyChangedAmount;
    }

    public void UnSubscribeAll()
    {
        while (Reagents.Count > 0) UnSubscribe(Reagents[^1]);
    }

    public void ChangeTo(List<RewardObject> reagents)
    {
        UnSubscribeAll();
        foreach (var currency in reagents.Select(line => line.Schema).OfType<CurrencySchema>()) Subscribe(currency.typeOfCurrency);
    }

    /// <summary>
    /// The amount comes without its currency, so a callback cannot tell which of several balances
    /// changed.
    /// </summary>
    public void OnCurrencyChangedAmount(int amount) => onCurrencyChangedCallback(amount);
}
