using System.Diagnostics;

namespace Halcorn.Desktop.Tests;

/// <summary>Runs the real program to its end, with no display, and tells what it said.</summary>
public static class RealProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // An administrator reads and writes any file whatever its mode; without these rights it meets modes as a player would.
    private static readonly string[] AsAPlayer = ["setpriv", "--bounding-set", "-dac_override,-dac_read_search", "--"];

    public sealed record Outcome(int ExitCode, string Output, string Errors)
    {
        public override string ToString() => $"exit {ExitCode}\n{Output}\n{Errors}";
    }

    /// <param name="asPlayer">Keeps file modes in force even for an administrator.</param>
    /// <param name="patience">How long the run may take before it counts as hung; two minutes unless given.</param>
    public static Outcome Run(string[] arguments, bool asPlayer = false, TimeSpan? patience = null)
    {
        using var program = Process.Start(Start(arguments, asPlayer))!;
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(patience ?? Patience))
        {
            program.Kill();
            Assert.Fail("The program went on running.");
        }

        return new Outcome(program.ExitCode, output.Result, errors.Result);
    }

    /// <summary>How the program is started with the arguments, with no display, its output and errors for the caller to read.</summary>
    /// <param name="asPlayer">Keeps file modes in force even for an administrator.</param>
    public static ProcessStartInfo Start(string[] arguments, bool asPlayer = false)
    {
        string[] command = [.. asPlayer && Environment.IsPrivilegedProcess ? AsAPlayer : [], "dotnet", Path.Combine(AppContext.BaseDirectory, "keldane.dll")];
        return new ProcessStartInfo(command[0], [.. command.Skip(1), .. arguments])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["SDL_VIDEO_DRIVER"] = "x11", ["DISPLAY"] = null },
        };
    }
}
