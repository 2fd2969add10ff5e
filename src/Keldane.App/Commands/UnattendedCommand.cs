using System.CommandLine;
using Halcorn.Desktop;
using Halcorn.Engine;

namespace Keldane.App;

/// <summary>A command under which the game runs by itself: with no window unless asked, and never in the player's own profile.</summary>
internal abstract class UnattendedCommand : Command
{
    private readonly SharedOptions shared = new();

    private readonly Option<bool> window = new("--window") { Description = "Watch it in a window" };

    protected UnattendedCommand(string name, string description) : base(name, description)
    {
        shared.AddTo(this);
        Options.Add(window);
        SetAction(arguments =>
        {
            var launch = shared.Read(arguments) with { SparesPlayerProfile = true, IsDeveloper = IsDeveloper };
            return launch.Run(runtime => arguments.GetValue(window) ? RunInWindow(arguments, launch, runtime) : RunUnseen(arguments, runtime));
        });
    }

    protected virtual bool IsDeveloper => false;

    /// <param name="runUntil">Runs frames until its condition holds or the game is closed.</param>
    protected abstract int Run(ParseResult arguments, Action<Func<bool>> runUntil);

    // With no window to close, the system's request to end closes the game as the window's close button would.
    private int RunUnseen(ParseResult arguments, Runtime runtime) => Run(arguments, isDone =>
    {
        using var stop = new StopSignals();
        while (!isDone() && !runtime.IsQuitRequested && !stop.IsRaised) runtime.Frame(Clock.LongestTick);
    });

    private int RunInWindow(ParseResult arguments, Launch launch, Runtime runtime)
    {
        using var host = launch.OpenWindow(runtime);
        return Run(arguments, isDone =>
        {
            while (!isDone() && host.IsOpen) host.RunFrame();
        });
    }
}
