using System.Runtime.InteropServices;

namespace Halcorn.Desktop;

/// <summary>
/// A windowed program on Windows starts with no console, so that a player who opens it sees none. Run from a console, it takes that
/// one, so that a command's lines, the help and the refusals still appear where they were asked for.
/// </summary>
public static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const nint InvalidHandle = -1;

    /// <summary>Does nothing elsewhere, nor when started from the desktop, nor for a stream already sent into a file or a pipe.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;
        var (output, errors) = (HasNowhereToGo(StandardOutput), HasNowhereToGo(StandardError));
        if (!(output || errors) || !AttachConsole(ParentProcess)) return;

        // The streams were opened on the handles of the start, which led nowhere; the console's are in their place now.
        if (output) Console.SetOut(Reopened(Console.OpenStandardOutput()));
        if (errors) Console.SetError(Reopened(Console.OpenStandardError()));
    }

    private static bool HasNowhereToGo(int stream) => GetStdHandle(stream) is 0 or InvalidHandle;

    private static TextWriter Reopened(Stream stream) => TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true });

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    private static partial nint GetStdHandle(int stream);
}
