/*
 * Names the two download labels and holds the replaceable host, which starts as InstalledContent.
 */
namespace Keldane;

public sealed class CloudAssetsManager : Singleton<CloudAssetsManager>
{
    public string RemoteAssetLabel { get; init; } = "Remote";

    public string RemoteAssetSeasonLabel { get; init; } = "Season";

    public IContentHost Host { get; set; } = new InstalledContent();
}
