namespace Keldane.Interface;

/// <summary>An amount of a currency.</summary>
public class ElementCurrency : ElementItem;
