using System.Diagnostics;

namespace Halcorn.Testing;

/// <summary>
/// Real trouble with a folder: it becomes read-only, or it lies on a disk that is full, or a named pipe stands where a file would.
/// Each lasts until disposed.
/// </summary>
public sealed class DiskTrouble : IDisposable
{
    private const int TinyDiskKilobytes = 512;
    private const int FillerChunk = 4096;

    private readonly Action undo;

    private DiskTrouble(Action undo) => this.undo = undo;

    /// <summary>Whether a small disk can be made here: mounting one takes an administrator.</summary>
    public static bool CanMakeDisks => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    /// <summary>Nothing can be added to the folder, removed or renamed in it, even by an administrator, for whom permissions mean nothing.</summary>
    public static DiskTrouble ReadOnly(string folder)
    {
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException("Folders are made read-only here by Unix means.");
        if (Environment.IsPrivilegedProcess)
        {
            Run("chattr", "+i", folder);
            return new DiskTrouble(() => Run("chattr", "-i", folder));
        }

        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return new DiskTrouble(() =>
        {
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, mode);
        });
    }

    /// <summary>Puts a named pipe at the path, where nothing is, with nothing at its other end: whatever opens it waits for ever.</summary>
    public static DiskTrouble Pipe(string path)
    {
        Run("mkfifo", path);
        return new DiskTrouble(() => File.Delete(path));
    }

    /// <summary>Puts a tiny empty disk at the folder, which must be empty. <see cref="Fill"/> fills it; disposing takes it away.</summary>
    public static DiskTrouble SmallDisk(string folder)
    {
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={TinyDiskKilobytes}k", "tmpfs", folder);
        return new DiskTrouble(() => Run("umount", folder));
    }

    /// <summary>Writes a file until the disk that holds the folder has no room left, and returns its path.</summary>
    public static string Fill(string folder)
    {
        var filler = Path.Combine(folder, "filler");
        // Unbuffered, so that nothing is left over to fail again when the stream closes.
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[FillerChunk];
        try
        {
            while (true) stream.Write(chunk);
        }
        catch (IOException)
        {
            // The disk is full, as wanted. What did not fit is dropped with the stream.
        }

        return filler;
    }

    public void Dispose() => undo();

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {errors.Trim()}");
    }
}
