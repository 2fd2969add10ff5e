using System.Diagnostics;

namespace Halcorn.Services;

/// <summary>The browser that the operating system prefers.</summary>
internal static class SystemBrowser
{
    public static void Open(Uri page) => Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
