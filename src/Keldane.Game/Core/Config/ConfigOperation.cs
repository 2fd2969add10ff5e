namespace Keldane;

/// <summary>Asks for the remote configuration once, or settles without it when there is no connection or no cloud session.</summary>
public abstract class ConfigOperation(ConfigService service) : PollingOperation
{
    protected const float PollSeconds = 0.2f;

    private const float InitialisationTimeout = 3;

    private bool hasAsked;

    public override void Subscribe() => Outside.Services.RemoteConfig.FetchCompleted += OnFetchCompleted;

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        Outside.Services.RemoteConfig.FetchCompleted -= OnFetchCompleted;
    }

    protected IEnumerator<Wait> Fetch(string? levelId)
    {
        var outside = Outside.Services;
        var isReachable = outside.IsReachable;
        var giveUpAt = Clock.UnscaledTime + InitialisationTimeout;
        while (isReachable && !outside.Cloud.IsInitialised && Clock.UnscaledTime < giveUpAt) yield return Wait.Seconds(PollSeconds);

        if (!isReachable || !outside.Cloud.IsInitialised)
        {
            Settle(ConfigService.CachedResponse);
            yield break;
        }
        hasAsked = true;
        service.FetchingConfigs();
        outside.RemoteConfig.FetchConfigs(levelId);
    }

    // An answer that comes before this step has asked belongs to the scene before, and knows nothing of this level.
    private void OnFetchCompleted(ConfigResponse response)
    {
        if (hasAsked) Settle(response);
    }

    private void Settle(ConfigResponse response)
    {
        service.SetConfigs(response);
        Complete();
    }
}
