namespace Keldane.Screens;

internal static class PriceFrames
{
    /// <summary>Makes an element show a currency's icon and an amount, and leaves its title alone.</summary>
    public static void ShowPrice(this ElementItem frame, CurrencyTypes currency, int cost) =>
        frame.LoadCustomContent(new ElementOptions { CustomIcon = currency.GetIcon(), CustomValue = $"{cost}" });
}
