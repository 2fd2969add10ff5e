namespace Halcorn.Services;

/// <summary>A session that always opens. Nothing leaves the machine, so there is nothing to consent to.</summary>
internal sealed class EmbeddedCloud(Action<Action> post) : ICloud
{
    public bool IsInitialised { get; private set; }

    public bool IsSignedIn { get; private set; }

    public void Initialise(CloudIdentity identity, Action<CloudError?> onDone) => post(() =>
    {
        IsInitialised = true;
        onDone(null);
    });

    public void SignInAnonymously(Action<CloudError?> onDone) => post(() =>
    {
        IsSignedIn = true;
        onDone(null);
    });

    public void CheckConsents(Action<CloudError?> onDone) => post(() => onDone(null));
}
