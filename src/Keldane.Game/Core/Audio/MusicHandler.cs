/*
 * Draws a random track when loading completes and plays it on the audio source of its own object,
 * whose volume follows the music setting. A subclass can override OnLoadingComplete to change the
 * tracks before it calls the base.
 */
namespace Keldane;

/// <summary>Plays one of its tracks, on the audio source beside it, once the scene has loaded.</summary>
public class MusicHandler : Component
{
    public List<SoundClip> MusicAssetReferences { get; set; } = [];

    private AudioSource AudioSource => Require<AudioSource>();

    public void PlayRandomMusic()
    {
        if (MusicAssetReferences.GetRandom(Rng.Cosmetic) is { } track) Play(track);
    }

    public void Play(SoundClip clip)
    {
        // There is one source, so a new clip takes the place of the last.
        AudioSource.Clip = clip;
        AudioSource.Play();
    }

    protected override void OnEnable()
    {
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
        SettingsManager.onUserSettingsApplied += OnSettingsApplied;
    }

    protected override void OnDisable()
    {
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
        SettingsManager.onUserSettingsApplied -= OnSettingsApplied;
    }

    protected virtual void OnLoadingComplete(GameState.State state) => PlayRandomMusic();

    /// <summary>
    /// The volume sits on the source, so it outlasts a change of track; a batch without a music
    /// volume leaves it as it is.
    /// </summary>
    private void OnSettingsApplied(List<UserSetting> batch) => AudioSource.Volume = batch.Latest<float>(UserSetting.MusicVolume) ?? AudioSource.Volume;
}
