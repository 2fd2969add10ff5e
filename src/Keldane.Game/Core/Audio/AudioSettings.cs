/*
 * Holds the clips that AudioEventObserver and AudioManager read through SettingsManager; all are
 * required, so a clip added here must also be supplied wherever the settings are built.
 */
namespace Keldane;

/// <summary>The sounds that belong to no single tower, spell or currency.</summary>
public sealed class AudioSettings
{
    public required SoundClip UI_SuccessReference { get; init; }
    public required SoundClip UI_ErrorReference { get; init; }
    public required SoundClip ToggleSuccessReference { get; init; }
    public required SoundClip UI_Modal_Open { get; init; }
    public required SoundClip UI_Modal_Close { get; init; }
    public required SoundClip UI_Splash_Open { get; init; }
    public required SoundClip UI_Splash_Close { get; init; }
    public required SoundClip NavigationSuccessReference { get; init; }
    /// <summary>
    /// Covers shop upgrades and talents; other purchases use the gem currency's sound.
    /// </summary>
    public required SoundClip UpgradeBoughtReference { get; init; }
    public required SoundClip TowerBuildReference { get; init; }
    public required SoundClip TowerCompletedReference { get; init; }
    public required SoundClip TowerSellReference { get; init; }
    /// <summary>
    /// Serves both a tower being clicked and a card being dragged.
    /// </summary>
    public required SoundClip TowerSelectReference { get; init; }
    /// <summary>
    /// Serves both a tower's upgrade and a level gained through experience.
    /// </summary>
    public required SoundClip TowerUpgradeReference { get; init; }
    public required SoundClip TowerExperienceStreaming { get; init; }
    public required SoundClip TowerConstructing { get; init; }
    public required SoundClip WaveCompleteReference { get; init; }
    public required SoundClip LeveCompleteReference { get; init; }
    /// <summary>
    /// Heard half a second after the failure, because AudioEventObserver delays it.
    /// </summary>
    public required SoundClip LeveFailedReference { get; init; }
    public required SoundClip EnemyReachedEndReference { get; init; }
}
