using Keldane.App;

// Playing is the root command; any other is a class beside it, added to its Subcommands here.
var keldane = new PlayCommand();
return keldane.Parse(args).Invoke();
