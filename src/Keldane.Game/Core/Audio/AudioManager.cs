/*
 * Plays a sound by its asset reference. Play checks the reference, Load starts or reuses the
 * clip's handle, and PlayClip puts the clip on a pooled source at the master volume. A clip that
 * is still loading plays when its load ends. Readiness and volume are checked only in PlayClip, so
 * a request that makes no sound still loads its clip for later.
 */
namespace Keldane;

/// <summary>Plays the short sounds, each on a pooled source. Until the scene has loaded, requests are dropped.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private static readonly Template soundDrone = new("SoundDrone", root => root.With(new AudioSource(), new SoundDrone()));

    /// <summary>
    /// Keeps each handle, finished or not, so that a repeated sound is loaded once.
    /// </summary>
    private readonly Dictionary<AssetReference, AssetHandle<SoundClip>> _asyncOperationHandles = [];
    /// <summary>
    /// Starts at 0, which keeps everything silent until a settings batch brings a volume.
    /// </summary>
    private float masterVolue;

    public bool AudioReady { get; set; }

    public void Play(AssetReference? reference)
    {
        if (reference is null) Log.Error("Tried to spawn without assetReference");
        else if (!reference.IsValid) Log.Error($"Invalid Audio Key {reference.Key} (");
        else if (Load(reference) is { IsDone: false } handle) handle.Then(OnLoad);
        else if (Load(reference).Result is { } clip) PlayClip(clip);
    }

    public void Error() => Play(SettingsManager.AudioSettings.UI_ErrorReference);

    /// <summary>Starts loading a clip, once, without playing it.</summary>
    public AssetHandle<SoundClip> Load(AssetReference reference) =>
        _asyncOperationHandles.TryGetValue(reference, out var handle) ? handle : _asyncOperationHandles[reference] = Assets.Load<SoundClip>(reference);

    protected override void OnEnable()
    {
        SettingsManager.onUserSettingsApplied += OnSettingsApplied;
        GameManager.onGameStateChanged += OnGameStateChanged;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
    }

    protected override void OnDisable()
    {
        SettingsManager.onUserSettingsApplied -= OnSettingsApplied;
        GameManager.onGameStateChanged -= OnGameStateChanged;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
    }

    /// <summary>
    /// A batch without an audio volume leaves the last one in force.
    /// </summary>
    private void OnSettingsApplied(List<UserSetting> batch) => masterVolue = batch.Latest<float>(UserSetting.AudioVolume) ?? masterVolue;

    /// <summary>
    /// The |= only ever switches readiness on; later states do not take it back.
    /// </summary>
    private void OnGameStateChanged(GameManager.InGameState state) => AudioReady |= state == GameManager.InGameState.InitialisingCompleted;

    private void OnLoadingComplete(GameState.State state) => AudioReady |= state == GameState.State.Menu;

    private void OnLoad(AssetHandle<SoundClip> handle)
    {
        if (handle.Result is { } clip) PlayClip(clip);
        else Log.Error($"Load operation: {handle.Exception?.Message}");
    }

    private void PlayClip(SoundClip clip)
    {
        // Checked before the spawn, so a muted game takes no source from the pool.
        if (!AudioReady || masterVolue <= 0) return;
        var source = Pools.Spawn(soundDrone, Vector3.Zero).Require<AudioSource>();
        (source.Clip, source.Volume) = (clip, masterVolue);
        // Must follow the spawn at once, since SoundDrone despawns its object on a frame where the
        // source is not playing.
        source.Play();
    }

    /// <summary>Goes back to its pool when its sound has ended.</summary>
    private sealed class SoundDrone : Component
    {
        protected override void OnFrame()
        {
            if (!Require<AudioSource>().IsPlaying) Pools.Despawn(Object);
        }
    }
}
