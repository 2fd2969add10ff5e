/*
 * Keeps the current shot and its target module, and relays track starts and ends as events.
 * SetCinematicEvent puts a shot on; CinematicProgressionHandler hears of it, counts its loops or
 * seconds and calls back with the next. OnStart plays no shot by itself: RunFirst or a direct
 * SetCinematicEvent call has to begin.
 */
namespace Keldane.DevTools;

/// <summary>Films a level: it plays the shots of a queue, each with a module that chooses the camera and one that chooses its target.</summary>
public sealed class CinematicController : Singleton<CinematicController>
{
    public const string SceneName = "CinematicController_InGame_Scene";

    public event Action<CinematicEventData>? onCinematicChanged;

    public event Action? onTrackStarted;

    public event Action? onTrackEnded;

    /// <summary>One of these is chosen at random for the whole level.</summary>
    public List<EventQueSchema> EventQueSchemaList { get; init; } = [];

    public EventQueSchema? EventQueSchema { get; set; }

    public CinematicEventData EventData { get; private set; }

    /// <summary>
    /// Made once and kept, because UnSubscribe can only remove the handlers of the same instance
    /// that subscribed.
    /// </summary>
    private CinematicProgressionHandler CinematicProgressionHandler => field ??= new CinematicProgressionHandler(this);

    private IObserver? TargetModule { get; set; }

    public static void StopRecording() => GameState.SetRecordingMode(false);

    /// <summary>
    /// With no queue or an empty one it does nothing, and the recording flag stays as it was.
    /// </summary>
    public void RunFirst()
    {
        if (EventQueSchema is not { CinematicEventQue: [var first, ..] } queue) return;
        GameState.SetRecordingMode(queue.WithRecording);
        SetCinematicEvent(first);
    }

    public void SetCinematicEvent(CinematicEventData data)
    {
        // Set before the event below, as the progression handler reads EventData when a track
        // ends.
        EventData = data;
        ApplyLighting();
        ModulesFactory.ChoosePath(data);
        // The old module must let go before the new one subscribes, or both would steer the
        // cameras.
        TargetModule?.UnSubscribe();
        TargetModule = ModulesFactory.CreateTargetModule(data);
        TargetModule.Subscribe();
        onCinematicChanged?.Invoke(data);
    }

    public void OnCinematicStart() => onTrackStarted?.Invoke();

    public void OnCinematicEnd() => onTrackEnded?.Invoke();

    /// <summary>
    /// An empty list keeps a queue that was assigned beforehand.
    /// </summary>
    protected override void OnCreate() => EventQueSchema = EventQueSchemaList.GetRandom(Rng.Cosmetic) ?? EventQueSchema;

    protected override void OnEnable() => CinematicProgressionHandler.Subscribe();

    protected override void OnStart()
    {
        // Without a list the handler's index stays 0, so the second shot in the queue follows the
        // first.
        if (EventQueSchemaList.Count > 0) CinematicProgressionHandler.Initialise();
        ApplyLighting();
    }

    protected override void OnFrame()
    {
        if (!Input.IsHeld(Key.Control)) return;
        if (Input.WasPressed(Key.R)) StopRecording();
        if (Input.WasPressed(Key.Escape)) TowerManager.Instance.BuiltTowers.ForEach(tower => tower.BodyModule.ToggleRangeRadiusIndicator(false));
    }

    protected override void OnDisable()
    {
        CinematicProgressionHandler.UnSubscribe();
        // Target modules hang on static game events, which would go on calling them after this
        // component is disabled.
        TargetModule?.UnSubscribe();
        StopRecording();
    }

    private void ApplyLighting()
    {
        if (EventQueSchema?.LightningSet is { } preset) LightningManager.Instance.SetLightningSet(preset);
    }
}
