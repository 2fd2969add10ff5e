/*
 * Keeps a season's header in step with two sources while it is enabled. Configuration events
 * rebuild the modifier tiles and the season number, and arriving leaderboard entries refresh the
 * progress bar. A level counts as played once ChallengesProvider has an entry for it, so the count
 * is taken afresh each time and not stored.
 */
using System.Globalization;

namespace Keldane.Screens;

/// <summary>Heads a season's levels: its number, the modifiers that it lays on them, and how many of them the player has played.</summary>
public sealed class ChallengeCategoryHeader : Component
{
    private readonly TileList<LevelModifierElement> modifiers = new();

    private ConfigService? configService;

    public List<LevelSchema> LevelSchemas { get; init; } = [];
    public LevelMetaTags levelMetaTag { get; init; }
    public required SceneObject modifiersContainer { get; init; }
    public required Template modifierElementPrefab { get; init; }
    public required Progressbar progressSlider { get; init; }
    public required Text seasonNumberText { get; init; }

    protected override void OnEnable()
    {
        configService = ServiceExtensions.Get<ConfigService>();
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
        configService.onRemoteConfigsRefreshed += OnRemoteConfigsFetched;
        ChallengesProvider.onChallengeEntryAdded += OnEntryAdded;
        // Catches up on entries that arrived while the header was not subscribed.
        ShowProgress();
    }

    protected override void OnDisable()
    {
        // The service is null if the header was never enabled, and the removal is then skipped.
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
        configService?.onRemoteConfigsRefreshed -= OnRemoteConfigsFetched;
        ChallengesProvider.onChallengeEntryAdded -= OnEntryAdded;
    }

    // The screen stays enabled while it is hidden, so the count follows each board as it arrives.
    private void OnEntryAdded(string levelId, PlayerLeaderboardEntry? entry)
    {
        // Entries arrive for other seasons' levels as well, and those leave this count unchanged.
        if (LevelSchemas.Exists(level => level.DB_ID == levelId)) ShowProgress();
    }

    private void ShowProgress()
    {
        // An empty season would divide by zero below, so the bar is left as it is.
        if (LevelSchemas.Count == 0) return;
        var done = LevelSchemas.Count(level => ChallengesProvider.GetEntriesFor(level.DB_ID) is not null);
        var text = string.Format(CultureInfo.InvariantCulture, "Levels Completed {0}/{1}", done, LevelSchemas.Count);
        // The cast comes before the division; as integers, 3 of 4 would give 0 and not 0.75.
        progressSlider.ChangeToPercent((float)done / LevelSchemas.Count, text);
    }

    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        // Both the first fetch and later refreshes land here, so the old tiles go before the new
        // ones are added.
        modifiers.Clear();
        foreach (var modifier in SeasonalModifiersHandler.GetModifierSchemasFromSeasonConfig(levelMetaTag))
            modifiers.Add(modifierElementPrefab, modifiersContainer).LoadElementContent(modifier, new ElementOptions { CustomTitle = " " });
        // Without a season for this tag the previous number stays on show.
        if (SeasonalModifiersHandler.GetSeason(levelMetaTag) is { } season) seasonNumberText.Value = $"Season {season.seasonNumber}";
    }
}
