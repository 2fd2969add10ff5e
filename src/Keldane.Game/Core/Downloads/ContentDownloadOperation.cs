/*
 * Waits for the loading service's completion event, then runs a coroutine that handles the general
 * label first and the season label after it. Nothing starts when outside services are unreachable
 * or the highest level is below 15. Each label asks the host for its size and ends early when
 * there is nothing to fetch. The operation completes after the last label, even if a download
 * failed, and the view closes a second later.
 */
namespace Keldane;

/// <summary>Once the menu has loaded, downloads what a player who has come this far will soon need.</summary>
public sealed class ContentDownloadOperation : ServiceOperation
{
    private const int GeneralContentLevel = 15;
    private const int SeasonContentLevel = 29;
    private const float OpenDelay = 0.5f;
    private const float CloseDelay = 1;

    /// <summary>
    /// The loading service must already be registered, because it is looked up here.
    /// </summary>
    public override void Subscribe() => ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingCompleted;

    public override void UnSubscribe() => ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingCompleted;

    private static IEnumerator<Wait> DownloadAllUpdatesForLabel(string label)
    {
        var host = CloudAssetsManager.Instance.Host;
        var size = host.DownloadSize(label);
        if (size <= 0)
        {
            Log.Info($"{label} Nothing to download");
            yield break;
        }

        // Whole megabytes, rounded down: 2,500,000 bytes are logged as 2MB.
        Log.Info($"Download size available {size / ContentDownload.BytesPerMegabyte}MB".WithColour(LogColours.Yellow));
        ContentDownloadingView.Instance?.ShowView(0);
        yield return Wait.Seconds(OpenDelay);

        var download = host.Download(label);
        // A failed download also counts as done, so the loop ends and the check below tells the
        // two apart.
        while (!download.IsDone)
        {
            ContentDownloadingView.Instance?.UpdateUI(download.Progress);
            yield return Wait.Frame;
        }
        if (download.HasFailed) Log.Error($"Downloading failed: {label}");
        else Log.Info($"Downloading completed: {download.TotalBytes / ContentDownload.BytesPerMegabyte} MB".WithColour(LogColours.Green));
    }

    private void OnLoadingCompleted(GameState.State state)
    {
        if (Outside.Services.IsReachable && WorldsManager.HighestLevel >= GeneralContentLevel)
        {
            CoroutineManager.Instance.StartRoutine(ProcessAllRemoteLabels());
        }
    }

    private IEnumerator<Wait> ProcessAllRemoteLabels()
    {
        var labels = CloudAssetsManager.Instance;
        yield return Wait.For(DownloadAllUpdatesForLabel(labels.RemoteAssetLabel));
        // The level is read again here, after the general download has ended.
        if (WorldsManager.HighestLevel >= SeasonContentLevel) yield return Wait.For(DownloadAllUpdatesForLabel(labels.RemoteAssetSeasonLabel));
        Complete();
        yield return Wait.Seconds(CloseDelay);
        ContentDownloadingView.Instance?.CloseView();
    }
}
