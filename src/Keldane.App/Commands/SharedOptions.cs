using System.CommandLine;
using System.CommandLine.Parsing;
using Halcorn.Desktop;

namespace Keldane.App;

/// <summary>
/// The options of every command that starts the game. They belong to the root and reach down to every command, so that they may
/// stand before the command's name or after it.
/// </summary>
internal sealed class SharedOptions
{
    private const int LongestSide = 8192;

    // Every command shows this one description, and only playing uses the player's own folder.
    private readonly Option<string> profile = new("--profile")
    {
        Description = "The folder for saved progress, settings and the log [default: your data folder to play; a throw-away "
            + "folder, deleted after the run, for bot, checks, monkey, walkover and --level]",
        HelpName = "DIR", Recursive = true,
    };

    private readonly Option<WindowSize?> size = new("--size")
    {
        Description = $"The window's size, in its shape no larger than the screen has room for [default: {WindowSize.Default}]",
        HelpName = "WxH", CustomParser = ParseSize, Recursive = true,
    };

    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Fixes every chance; a command run with no window then repeats itself", HelpName = "N", Recursive = true,
        CustomParser = WholeNumber.AtLeastOrNone(int.MinValue),
    };

    /// <summary>Adds the options to the root command, whence every command below it takes them.</summary>
    public void AddTo(RootCommand command)
    {
        profile.Validators.Add(result =>
        {
            if (result.Tokens is [var folder] && string.IsNullOrWhiteSpace(folder.Value)) result.AddError("--profile needs a folder.");
        });
        command.Options.Add(profile);
        command.Options.Add(size);
        command.Options.Add(seed);
    }

    public Launch Read(ParseResult arguments) =>
        new(arguments.GetValue(profile), arguments.GetValue(size) ?? WindowSize.Default, arguments.GetValue(seed) ?? Random.Shared.Next());

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= GameWindow.MinimumWidth and <= LongestSide
            && int.TryParse(down, out var height) && height is >= GameWindow.MinimumHeight and <= LongestSide)
        {
            return new WindowSize(width, height);
        }

        var smallest = new WindowSize(GameWindow.MinimumWidth, GameWindow.MinimumHeight);
        result.AddError($"--size needs a width and a height, from {smallest} to {new WindowSize(LongestSide, LongestSide)}.");
        return null;
    }
}

internal readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);

    public override string ToString() => $"{Width}x{Height}";
}
