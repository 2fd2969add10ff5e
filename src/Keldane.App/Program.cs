using Keldane.App;

// Playing is the root command.
var keldane = new PlayCommand { new BotCommand(), new ChecksCommand(), new WalkoverCommand(), new MonkeyCommand() };
return keldane.Parse(args).Invoke();
