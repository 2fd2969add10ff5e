using System.CommandLine;
using Halcorn.Desktop;
using Halcorn.Engine;
using Keldane.Content;

namespace Keldane.App;

/// <summary>Plain <c>keldane</c>: opens the window and plays.</summary>
internal sealed class PlayCommand : RootCommand
{
    /// <summary>Notices shown together are told apart by an empty line.</summary>
    private const string NoticeBreak = "\n\n";

    private readonly SharedOptions shared;

    private readonly Option<bool> developer = new("--developer") { Description = "Switch on the developer's tools" };

    private readonly Option<string> level = new("--level")
    {
        Description = "Start in this level, in a throw-away profile unless one is given (needs --developer)", HelpName = "ID",
    };

    public PlayCommand(SharedOptions shared) : base("Keldane, a maze tower-defence game.")
    {
        this.shared = shared;
        shared.AddTo(this);
        Options.Add(developer);
        Options.Add(level);
        level.Validators.Add(result =>
        {
            if (!result.GetValue(developer)) result.AddError("--level needs --developer.");
        });
        SetAction(Play);
    }

    private int Play(ParseResult arguments)
    {
        var levelId = arguments.GetValue(level);
        var launch = shared.Read(arguments) with
        {
            IsDeveloper = arguments.GetValue(developer),
            SparesPlayerProfile = levelId is not null,
            TellsTheDesktop = true,
        };
        return launch.Run(runtime =>
        {
            using var host = launch.OpenWindow(runtime);
            host.FrameEnded += () => ShowSavingNotices(host.Window);
            if (levelId is null) KeldaneGame.Start();
            else KeldaneGame.StartInLevel(levelId);
            host.Run();
            return ExitCode.Success;
        });
    }

    // The box takes the window's focus, which would end a drag or a press under way, so it waits for the release.
    private static void ShowSavingNotices(GameWindow window)
    {
        if (Input.FingerCount > 0) return;
        if (Preferences.TakeNotices() is { Count: > 0 } notices) window.ShowMessage(string.Join(NoticeBreak, notices));
    }
}
