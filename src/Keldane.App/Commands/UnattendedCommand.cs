using System.CommandLine;
using System.CommandLine.Parsing;
using Halcorn.Desktop;
using Halcorn.Engine;

namespace Keldane.App;

/// <summary>A command under which the game runs by itself: with no window unless asked, and never in the player's own profile.</summary>
internal abstract class UnattendedCommand : Command
{
    private readonly Option<bool> window = new("--window") { Description = "Watch it in a window" };

    /// <param name="shared">The root's options, which this command reads wherever they were given.</param>
    protected UnattendedCommand(SharedOptions shared, string name, string description) : base(name, description)
    {
        Options.Add(window);
        Validators.Add(RefuseOptionsOfPlaying);
        SetAction(arguments =>
        {
            var launch = shared.Read(arguments) with { SparesPlayerProfile = true, IsDeveloper = IsDeveloper };
            return launch.Run(runtime => arguments.GetValue(window) ? RunInWindow(arguments, launch, runtime) : RunUnseen(arguments, runtime));
        });
    }

    protected virtual bool IsDeveloper => false;

    /// <summary>An option of playing alone, given before this command's name, would otherwise be dropped without a word.</summary>
    private void RefuseOptionsOfPlaying(CommandResult result)
    {
        var misplaced = result.Parent is CommandResult root
            ? root.Children.OfType<OptionResult>().Where(option => !option.Option.Recursive && !option.Implicit)
            : [];
        foreach (var option in misplaced) result.AddError($"{option.Option.Name} does not go with {Name}.");
    }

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
