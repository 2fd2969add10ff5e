/*
 * Clears a label's cache, starts its download and polls that once a frame until it is done.
 */
namespace Keldane;

/// <summary>Downloads one label afresh on demand, counting the bytes in a text.</summary>
public sealed class ContentDownloader : Component
{
    public required string required { get; init; }

    public required Text progressLabel { get; init; }

    public void Download() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        var host = CloudAssetsManager.Instance.Host;
        // Has to come before the download, so that the label is fetched whole.
        host.ClearCache(required);
        var download = host.Download(required);
        // Failure ends the loop too, in which case the totals logged below can show fewer bytes
        // than the full size.
        while (!download.IsDone)
        {
            progressLabel.Value = $"Downloading update {download.DownloadedBytes}B/{download.TotalBytes}B";
            yield return Wait.Frame;
        }
        const long megabyte = ContentDownload.BytesPerMegabyte;
        Log.Info($"Downloading total: {download.DownloadedBytes / megabyte}MB/{download.TotalBytes / megabyte}MB");
    }
}
