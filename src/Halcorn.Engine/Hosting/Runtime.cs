namespace Halcorn.Engine;

/// <summary>One running game. A host makes it, calls <see cref="Frame"/> again and again, and disposes of it. A process runs one at a time.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A longer frame slows the game down rather than pile up more ticks, which would make the next frame longer still.</summary>
    private const float LongestFrame = 0.1f;

    private readonly Dictionary<Type, object> provided = [];
    private readonly Queue<Action> deferred = [];
    private EngineSystem[] systems = [];
    private double physicsTimeOwed;

    public Runtime(RuntimeOptions options)
    {
        if (Running is not null) throw new InvalidOperationException("A game is already running in this process.");
        Options = options;
        RulesRandom = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Running = this;
        RunNumber++;
        Clock.Reset(options.Calendar);
        Display.Reset();
        Stage = new Stage();
    }

    /// <summary>Raised for every line of the log.</summary>
    public event Action<LogEntry>? Logged;

    public static Runtime Current => Running ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }

    public bool IsQuitRequested { get; internal set; }

    internal static Runtime? Running { get; private set; }
    internal static int RunNumber { get; private set; }
    internal RandomSource RulesRandom { get; }
    internal RandomSource CosmeticRandom { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal Stage Stage { get; }

    public static T System<T>() where T : EngineSystem, new() => SystemSlot<T>.Instance.Value;

    /// <summary>Hands the game something from outside the engine, for the whole run. It is disposed of with the run.</summary>
    public static void Provide<T>(T instance) where T : class => Current.provided[typeof(T)] = instance;

    public static T Require<T>() where T : class => Current.provided.TryGetValue(typeof(T), out var instance)
        ? (T)instance
        : throw new InvalidOperationException($"Nothing has provided {typeof(T).Name}.");

    /// <summary>Runs the action at the start of the next tick, in order of request.</summary>
    public static void Later(Action action) => Current.Post(action);

    /// <summary>As <see cref="Later"/>, but from any thread. Nothing happens once this run has ended.</summary>
    public void Post(Action action)
    {
        lock (deferred) deferred.Enqueue(action);
    }

    /// <summary>Runs one drawn frame that took so long in real time.</summary>
    public void Frame(float realSeconds)
    {
        Clock.BeginFrame(Math.Clamp(realSeconds, 0, LongestFrame), Math.Max(realSeconds, 0));
        Each(static system => system.BeginFrame());
        Lifecycle.StartPending();
        Lifecycle.Run(Hooks.Frame);
        RunTicks();
        Lifecycle.Run(Hooks.LateUpdate);
        Each(static system => system.LateFrame());
        Lifecycle.DestroyPending();
        Each(static system => system.EndFrame());
    }

    public void Dispose()
    {
        if (Running != this) return;
        try
        {
            Stage.Quit();
            Each(static system => system.Shutdown());
            foreach (var disposable in provided.Values.OfType<IDisposable>()) Log.Guard(disposable.Dispose);
        }
        finally
        {
            Running = null;
        }
    }

    /// <summary>
    /// Ends the run as a killed process ends: no quit hook runs, and nothing is saved that the frames before have not committed. For a
    /// host that must show what a player finds after a crash; the scenes are still torn down, so that the process is clean for the
    /// next run.
    /// </summary>
    public void Kill()
    {
        if (Running != this) return;
        try
        {
            Each(static system => system.Abandon());
            Stage.TearDown();
            Each(static system => system.Shutdown());
            foreach (var disposable in provided.Values.OfType<IDisposable>()) Log.Guard(disposable.Dispose);
        }
        finally
        {
            Running = null;
        }
    }

    internal void Report(LogEntry entry)
    {
        Options.Log?.Invoke(entry);
        Logged?.Invoke(entry);
    }

    internal void EndScene()
    {
        Routines.StopUnbound();
        Each(static system => system.SceneEnded());
    }

    private void RunTicks()
    {
        var scale = Clock.TimeScale;
        var span = Clock.UnscaledDeltaTime * scale;
        var count = Math.Max(1, (int)MathF.Ceiling(span / Clock.LongestTick - 1e-3f));

        // A change of speed cuts the frame short, so that a pause takes hold at once.
        for (var i = 0; i < count && Clock.TimeScale == scale; i++) Tick(span / count);
        Clock.DeltaTime = span;
    }

    private void Tick(float seconds)
    {
        Clock.BeginTick(seconds);
        RunDeferred();
        Lifecycle.StartPending();
        RunPhysicsSteps(seconds);
        Lifecycle.Run(Hooks.Update);
        Routines.ResumeDue();
        Each(static system => system.Tick());
        Lifecycle.StartPending();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyPending();
    }

    private void RunDeferred()
    {
        int count;
        lock (deferred) count = deferred.Count;
        for (var i = 0; i < count; i++)
        {
            Action action;
            lock (deferred) action = deferred.Dequeue();
            Log.Guard(action);
        }
    }

    private void RunPhysicsSteps(float seconds)
    {
        Clock.DeltaTime = Clock.PhysicsStep;
        for (physicsTimeOwed += seconds; physicsTimeOwed >= Clock.PhysicsStep; physicsTimeOwed -= Clock.PhysicsStep)
        {
            Lifecycle.Run(Hooks.PhysicsStep);
            Each(static system => system.PhysicsStep());
        }
        Clock.DeltaTime = seconds;
    }

    private void Each(Action<EngineSystem> phase)
    {
        // Systems are added by replacing the array, so one that first appears during a phase joins the next.
        foreach (var system in systems) Log.Guard(system, phase);
    }

    private T Install<T>(T system) where T : EngineSystem
    {
        systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    private static class SystemSlot<T> where T : EngineSystem, new()
    {
        public static readonly RunLocal<T> Instance = new(() => Current.Install(new T()));
    }
}
