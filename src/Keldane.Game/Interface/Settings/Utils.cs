/*
 * Looks up a currency's icon in the shared interface settings, giving null when no entry has that
 * type.
 */
namespace Keldane.GUI;

public static class Utils
{
    public static Sprite? GetIconForCurrency(CurrencyTypes type) =>
        SettingsManager.UISettings.Currencies.Find(currency => currency.typeOfCurrency == type)?.Icon;
}
