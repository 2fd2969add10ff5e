/*
 * Builds each way of playing waves by giving a service its three handlers. They receive the
 * service before its handler properties are set, so they can look one another up only from
 * Subscribe, which Load calls later. The empty service leaves all three null, and Load then
 * subscribes nothing.
 */
namespace Keldane.Enemies;

/// <summary>Outside a level: its events can be listened to, and never come.</summary>
public sealed class EmptyWavesServiceImpl : WavesService;

/// <summary>Sends no waves, and spawns only what is injected.</summary>
public sealed class NullWavesServiceImpl : WavesService
{
    public NullWavesServiceImpl() =>
        (SpawnHandler, ProgressionHandler, EventsHandler) = (new SpawnAdapter(this), new ProgressionAdapter(this), new EventsAdapter(this));
}

public sealed class SandboxWavesServiceImpl : WavesService
{
    public SandboxWavesServiceImpl() => (SpawnHandler, ProgressionHandler, EventsHandler) =
        (new SandboxWavesSpawnHandler(this), new ProgressionAdapter(this), new EventsAdapter(this));
}

/// <summary>
/// Shares the standard spawner, so a loss cancels its pending enemies too, but not the standard
/// events handler, so no chest monster is rolled.
/// </summary>
public sealed class TutorialWavesServiceImpl : WavesService
{
    public TutorialWavesServiceImpl() => (SpawnHandler, ProgressionHandler, EventsHandler) =
        (new StandardWavesSpawnHandler(this), new TutorialWavesProgressionHandler(this), new EventsAdapter(this));
}

public sealed class StandardWavesServiceImpl : WavesService
{
    public StandardWavesServiceImpl() => (SpawnHandler, ProgressionHandler, EventsHandler) =
        (new StandardWavesSpawnHandler(this), new StandardWavesProgressionHandler(this), new StandardWavesEventsHandler(this));
}

public sealed class EndlessWavesServiceImpl : WavesService
{
    public EndlessWavesServiceImpl() => (SpawnHandler, ProgressionHandler, EventsHandler) =
        (new EndlessWavesSpawnHandler(this), new EndlessWavesProgressionHandler(this), new EndlessWavesEventsHandler(this));
}
