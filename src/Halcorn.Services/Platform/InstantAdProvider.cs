namespace Halcorn.Services;

/// <summary>Has nothing to show, so the player simply gets the reward.</summary>
internal sealed class InstantAdProvider(Action<Action> post) : IAdProvider
{
    public event Action<bool>? Ended;

    public bool IsInitialised { get; private set; }

    public bool IsReady => true;

    public void Initialise() => IsInitialised = true;

    public void Show() => post(() => Ended?.Invoke(true));
}
