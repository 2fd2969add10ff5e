namespace Keldane.Progression;

/// <summary>How a currency is named, shown and heard.</summary>
public class CurrencySchema : BaseSchema
{
    public required CurrencyTypes typeOfCurrency { get; init; }

    public SoundClip? triggerSoundReference { get; init; }
}
