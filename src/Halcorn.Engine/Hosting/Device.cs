using System.Runtime.InteropServices;

namespace Halcorn.Engine;

/// <summary>The machine and the program, as far as the game may know them.</summary>
public static class Device
{
    private static readonly RunLocal<IClipboard> clipboard = new(() => new PrivateClipboard());

    public static bool IsDeveloper => Runtime.Current.Options.IsDeveloper;

    public static string ProfileFolder => Runtime.Current.Options.ProfileFolder;

    /// <inheritdoc cref="RuntimeOptions.IsThrowAwayProfile"/>
    public static bool IsThrowAwayProfile => Runtime.Current.Options.IsThrowAwayProfile;

    /// <summary>A window's host puts the system's clipboard here.</summary>
    public static IClipboard Clipboard { get => clipboard.Value; set => clipboard.Value = value; }

    public static int SystemMemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The kind of machine, never its name.</summary>
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

public interface IClipboard
{
    string Text { get; set; }
}
