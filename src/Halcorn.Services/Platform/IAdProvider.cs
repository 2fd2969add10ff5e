namespace Halcorn.Services;

/// <summary>Shows advertisements that the player watches for a reward.</summary>
public interface IAdProvider
{
    /// <summary>Raised once for each <see cref="Show"/>, on a later frame: true when watched to the end, false when skipped.</summary>
    event Action<bool>? Ended;

    bool IsInitialised { get; }

    bool IsReady { get; }

    void Initialise();

    void Show();
}
