namespace Keldane;

/// <summary>Where content that is grouped under a label comes from.</summary>
public interface IContentHost
{
    /// <summary>How many bytes of the label this machine lacks.</summary>
    long DownloadSize(string label);

    ContentDownload Download(string label);

    void ClearCache(string label);
}

/// <summary>A download, which its host keeps up to date.</summary>
public sealed class ContentDownload(long totalBytes)
{
    public const long BytesPerMegabyte = 1_000_000;

    public long TotalBytes { get; } = totalBytes;
    public long DownloadedBytes { get; set; }
    public bool HasFailed { get; set; }
    public bool IsDone => HasFailed || DownloadedBytes >= TotalBytes;
    public float Progress => TotalBytes > 0 ? (float)DownloadedBytes / TotalBytes : 0;
}

/// <summary>All of the game's content ships with it, so there is never anything to fetch.</summary>
public sealed class InstalledContent : IContentHost
{
    public long DownloadSize(string label) => 0;

    public ContentDownload Download(string label) => new(0);

    public void ClearCache(string label) { }
}
