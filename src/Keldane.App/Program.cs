using Halcorn.Desktop;
using Keldane.App;

ParentConsole.Attach();

// Playing is the root command. Its shared options are read by every command, before or after the command's name.
var shared = new SharedOptions();
var keldane = new PlayCommand(shared)
{
    new BotCommand(shared), new ChecksCommand(shared), new WalkoverCommand(shared), new MonkeyCommand(shared),
};
return keldane.Parse(args).Invoke();
