using System.ComponentModel;

namespace Halcorn.Services;

/// <summary>Opens links in the player's browser.</summary>
internal sealed class BrowserLinks(string? reviewAddress, OutsideOptions options) : ILinks
{
    public void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;

        // The system would run a program as readily as it opens a page.
        if (WebAddress.Parse(address) is not { } page)
        {
            options.Warn($"\"{address}\" is not opened: it is not an http or https address.");
            return;
        }

        try
        {
            options.Browse(page);
        }
        catch (Win32Exception error)
        {
            options.Warn($"No browser could open {page}: {error.Message}");
        }
    }

    public void RequestReview() => Open(reviewAddress);
}
