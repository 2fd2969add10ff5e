namespace Keldane.Progression;

/// <summary>Lets a button open a web page.</summary>
public class UrlOpener : Component
{
    public static event Action<string>? onURLOpened;

    /// <summary>An address, or a key of <see cref="UrlMapper"/>.</summary>
    public string URL { get; init; } = "";

    public void Open()
    {
        if (UrlMapper.GetUrl(URL) is not { Length: > 0 } url) return;
        Outside.Services.Links.Open(url);
        onURLOpened?.Invoke(url);
    }
}

public static class UrlMapper
{
    public const string CommunityKey = "DISCORD";
    public const string StoreKey = "STORE";

    /// <summary>The address that a key is set to, or none; any other text is an address already.</summary>
    public static string? GetUrl(string? key) => key switch
    {
        CommunityKey => Outside.Services.Settings.CommunityAddress,
        StoreKey => Outside.Services.Settings.StoreAddress,
        _ => key,
    };
}
