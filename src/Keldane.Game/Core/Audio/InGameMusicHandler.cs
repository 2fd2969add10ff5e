/*
 * Chooses the level's music when loading ends, by replacing the base class's tracks with the list
 * that suits the enemy batch type.
 */
namespace Keldane;

/// <summary>Plays the music of the faction that the level's enemies belong to.</summary>
public sealed class InGameMusicHandler : MusicHandler
{
    public List<SoundClip> OrcMusicReferences { get; init; } = [];
    public List<SoundClip> UndeadMusicReferences { get; init; } = [];
    public List<SoundClip> HumanMusicReferences { get; init; } = [];

    protected override void OnLoadingComplete(GameState.State state)
    {
        // A batch type outside the three factions gets all the lists joined, so any of their
        // tracks may come up.
        MusicAssetReferences = LevelProvider.LevelSchema.batchType switch
        {
            EnemyBatchType.Orc or EnemyBatchType.OrcRider => OrcMusicReferences,
            EnemyBatchType.Undead => UndeadMusicReferences,
            EnemyBatchType.Knight or EnemyBatchType.Wizard => HumanMusicReferences,
            _ => [.. OrcMusicReferences, .. UndeadMusicReferences, .. HumanMusicReferences],
        };
        // Must come last, since the base draws a track at once.
        base.OnLoadingComplete(state);
    }
}
