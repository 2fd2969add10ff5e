using System.Diagnostics;
using Keldane.Content;
using Keldane.DevTools;
using Keldane.World;
using Xunit.Abstractions;

namespace Halcorn.Desktop.Tests;

/// <summary>
/// The real program, its bot playing in one profile, killed at random moments and started again. Set KELDANE_KILLS for a longer
/// run, and test in Release to try the build that players get.
/// </summary>
public sealed class KillTests : IDisposable
{
    private const int DefaultKills = 4;
    private static readonly TimeSpan ShortestLife = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string profile = Directory.CreateTempSubdirectory("keldane-kill-").FullName;
    private readonly ITestOutputHelper output;

    public KillTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Fact]
    public void AGameKilledAtAnyMomentStartsAgainWithWholeProgressThatNeverGoesBack()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("KELDANE_KILLS"), out var asked) ? asked : DefaultKills;
        var random = new Random(kills);
        var (highest, endedByItself) = (0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            using (var bot = StartBot())
            {
                var life = ShortestLife + (LongestLife - ShortestLife) * random.NextDouble();

                // A bot that finished the campaign has ended by itself, and must have ended well; any other end is a failure.
                if (bot.WaitForExit(life))
                {
                    Assert.True(bot.ExitCode == 0, $"The game stopped by itself after kill {kill}: {Said(bot)}");
                    endedByItself++;
                }
                else
                {
                    bot.Kill();
                }

                bot.WaitForExit();
            }

            highest = CheckProfile(highest, $"after kill {kill + 1}");
        }

        // The profile must still be played on: one more level is won after all those deaths.
        using var last = StartBot("--until-level", $"{highest + 1}");
        if (!last.WaitForExit(Patience)) last.Kill();
        Assert.True(last.HasExited && last.ExitCode == 0, $"The last run did not win its level: {Said(last)}");
        var final = CheckProfile(highest, "at the end");
        Assert.True(final > highest, "The last run made no progress.");

        // What a long run reached, for whoever reads its log.
        output.WriteLine($"{kills - endedByItself} kills, {endedByItself} ends of the campaign; level {highest} after the kills, {final} at the end");
    }

    /// <summary>Opens the profile as the game would, and returns its highest level.</summary>
    private int CheckProfile(int highestBefore, string when)
    {
        int highest;
        using (new Runtime(new RuntimeOptions { ProfileFolder = profile }))
        {
            Assert.Null(Preferences.TakeNotice());
            highest = WorldProgressHandler.HighestLevel;

            // The player's own start: the bot, killed in its run, must not play it.
            KeldaneGame.Start();
            Assert.False(BotPlayer.IsActive, $"The bot would play the next ordinary start {when}.");
        }

        Assert.Empty(Directory.GetFiles(profile, "*.damaged-*"));
        Assert.True(highest >= highestBefore, $"The highest level went back from {highestBefore} to {highest} {when}.");
        return highest;
    }

    private Process StartBot(params string[] more)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "keldane.dll"), "bot", "--profile", profile, "--seed", "1", .. more];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        var bot = Process.Start(start)!;

        // Read as it comes, or a full pipe would hold the game up.
        bot.OutputDataReceived += (_, _) => { };
        bot.BeginOutputReadLine();
        return bot;
    }

    private static string Said(Process program) => $"exit {program.ExitCode}, {program.StandardError.ReadToEnd().Trim()}";
}
