using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halcorn.Testing;

/// <summary>
/// A fresh game with no window, in a temporary profile, on a clock that the test steps.
/// It fails the test when an exception is logged, and when the game leaves a static event subscribed.
/// </summary>
public class TestHost : IDisposable
{
    public const float FrameLength = Clock.LongestTick;

    private readonly List<LogEntry> log = [];
    private RuntimeOptions options;
    private readonly Assembly[] watched;
    private int checkedLines;
    private bool hasFailed;

    /// <param name="watched">The assemblies whose static events must be left without subscribers, beside the engine's.</param>
    public TestHost(int seed = 1, bool developer = false, params Assembly[] watched)
    {
        this.watched = [typeof(Runtime).Assembly, .. watched];
        options = new RuntimeOptions
        {
            ProfileFolder = Directory.CreateTempSubdirectory("halcorn-test-").FullName,
            Seed = seed,
            IsDeveloper = developer,
            Calendar = Calendar,
            Log = Record,
        };
        Runtime = new Runtime(options);
    }

    public Runtime Runtime { get; private set; }

    public TestCalendar Calendar { get; } = new();

    public string ProfileFolder => options.ProfileFolder;

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameLength));
            Runtime.Frame(FrameLength);
            FailOnLoggedException();
        }
    }

    /// <summary>Runs for so many seconds as a player would count them, whatever the game's speed.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    public void RunUntil(Func<bool> condition, float withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameLength > withinSeconds) Fail($"Not true within {withinSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Runs something that is meant to log exceptions, stepping by <see cref="Runtime"/>, and returns them instead of failing.</summary>
    public IReadOnlyList<Exception> CatchLogged(Action action)
    {
        FailOnLoggedException();
        action();
        return TakeNewExceptions();
    }

    /// <summary>Gives the next start a seed of its own, as every start of the program has unless one is given.</summary>
    public void SeedNextStart(int seed) => options = options with { Seed = seed };

    /// <summary>Quits and starts again on the same profile.</summary>
    public virtual void Restart()
    {
        Quit();
        Runtime = new Runtime(options);
    }

    /// <summary>
    /// Ends the game as a killed process ends, between two frames, and starts it again on the same profile. Subscriptions that a
    /// kill leaves behind are not a fault of the game.
    /// </summary>
    public virtual void KillAndRestart()
    {
        FailOnLoggedException();
        Runtime.Kill();
        StaticEvents.Clear(watched);
        Runtime = new Runtime(options);
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(ProfileFolder, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    public void Fail(string message)
    {
        hasFailed = true;
        throw new TestHostException($"{message}\nThe log ends:\n  {string.Join("\n  ", Log.TakeLast(8))}");
    }

    /// <summary>Ends the game without judging it, after a failure that is already on its way to the test.</summary>
    protected void Abandon()
    {
        hasFailed = true;
        Dispose();
    }

    private void Quit()
    {
        Runtime.Dispose();
        var leftBehind = StaticEvents.Clear(watched);

        // A second failure from here would hide the first.
        if (hasFailed) return;
        FailOnLoggedException();
        if (leftBehind.Count > 0) Fail($"Static events were left subscribed:\n  {string.Join("\n  ", leftBehind)}");
    }

    private void Record(LogEntry entry)
    {
        lock (log) log.Add(entry);
    }

    private void FailOnLoggedException()
    {
        if (TakeNewExceptions() is [var first, ..]) Fail($"The game logged an exception: {first}");
    }

    private Exception[] TakeNewExceptions()
    {
        lock (log)
        {
            var from = checkedLines;
            checkedLines = log.Count;
            return from == log.Count ? [] : [.. log.Skip(from).Select(entry => entry.Exception).OfType<Exception>()];
        }
    }
}

public sealed class TestHostException(string message) : Exception(message);
