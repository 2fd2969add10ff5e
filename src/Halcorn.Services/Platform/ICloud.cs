namespace Halcorn.Services;

/// <summary>The session that analytics and remote configuration share. Each step answers on a later frame: null, or its failure.</summary>
public interface ICloud
{
    bool IsInitialised { get; }

    bool IsSignedIn { get; }

    void Initialise(CloudIdentity identity, Action<CloudError?> onDone);

    void SignInAnonymously(Action<CloudError?> onDone);

    void CheckConsents(Action<CloudError?> onDone);
}

public sealed record CloudIdentity(string UserId, string Environment, string? RemoteConfigEnvironment);

/// <param name="ConsentReason">Set when it was the consent check that failed.</param>
public sealed record CloudError(string Message, string? ConsentReason = null);
