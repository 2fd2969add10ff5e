/*
 * Checks how remote configuration reaches the game: what happens with no answer, a late answer,
 * unreadable members or unusable season numbers, and how a content download is reported. The
 * configuration tests write remote-config.json into the profile and let the game fetch it, then
 * compare the parsed result or the log. SilentCloud and OneDownload replace the cloud and the
 * content host, so that an answer that never comes and a finished or failed download can be had at
 * will.
 */
namespace Keldane.Tests;

public sealed class RemoteConfigTests
{
    private const string FirstLevel = "LEVEL_GRASSLANDS_1";

    /// <summary>
    /// SilentCloud is used in both cases, so true means a connection without a session and false
    /// means neither. The level must open on the cached response without waiting for a callback.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_connection_or_a_cloud_session_a_level_loads_on_its_own_settings(bool isReachable)
    {
        using var game = new GameHost();
        (Outside.Services.IsReachable, Outside.Services.Cloud) = (isReachable, new SilentCloud());
        KeldaneGame.SkipTutorial();
        game.OpenLevel(FirstLevel);
        Assert.Equal(ConfigService.CachedResponse, ServiceExtensions.Get<ConfigService>().ConfigResponse);
    }

    [Fact]
    public void A_late_answer_to_the_menu_does_not_settle_the_level()
    {
        using var game = GameHost.InMenu();
        // Scenes.Load names only the scene, so the level must be stored before it. The fetch comes
        // after the load was asked for, and is thus one that the level did not start itself.
        LevelLoadingHandler.StoredLevelID = FirstLevel;
        Scenes.Load(SceneNames.Level);
        Outside.Services.RemoteConfig.FetchConfigs();

        // The game manager may not exist yet, in which case the comparison is with null and the
        // game runs on.
        game.RunUntil(() => GameManager.InstanceOrNull?.CurrentGameState == GameManager.InGameState.ReadyToPlay);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// An unreadable member leaves a record whose number is 0, while an empty record gives no
    /// record at all, so the null-conditional access yields null.
    /// </summary>
    [Theory]
    [InlineData("""{ "Number": 3 }""", 3)]
    [InlineData("""{ "Number": "three" }""", 0)]
    [InlineData("{}", null)]
    public void An_empty_record_counts_as_absent_and_a_member_that_cannot_be_read_as_left_out(string json, int? expected)
    {
        using var game = new GameHost();
        File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "KEY": {{json}} }""");
        game.OpenLanding();
        game.Run(1);
        Assert.Equal(expected, ConfigDtoHandler.ParseDtoFromRemoteConfig<Numbered>("KEY")?.Number);
    }

    /// <summary>
    /// Each row spoils one of the two members and fills the other with the value already in use, so
    /// a refusal can only come from the spoilt one. 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("\"seasonNumber\": 0, \"levelModifiers\": OWN_MODIFIERS", "seasonNumber 0")]
    [InlineData("\"seasonNumber\": -3, \"levelModifiers\": OWN_MODIFIERS", "seasonNumber -3")]
    [InlineData("\"seasonNumber\": 2000000, \"levelModifiers\": OWN_MODIFIERS", "seasonNumber 2000000")]
    [InlineData("\"seasonNumber\": OWN, \"levelModifiers\": ELEVEN", "levelModifiers 11")]
    [InlineData("\"seasonNumber\": 2147483648, \"levelModifiers\": OWN_MODIFIERS", "seasonNumber 2147483648")]
    [InlineData("\"seasonNumber\": 1.5, \"levelModifiers\": OWN_MODIFIERS", "seasonNumber 1.5")]
    public void SeasonNumbersThatTheGameCannotUseGiveWayToTheDatesSeason(string members, string refused)
    {
        using var game = new GameHost();
        game.OpenLanding();
        game.Run(1);
        // The season in use is read before the file is written, as it is both the material for the
        // rows and the result expected afterwards.
        var own = SeasonalModifiersHandler.GetSeason(LevelMetaTags.Weekly_Seasonal)!;
        var modifiers = SeasonalModifiersHandler.GetModifierSchemasFromSeasonConfig(LevelMetaTags.Weekly_Seasonal);

        var eleven = string.Join(", ", Enumerable.Repeat("""{ "id": "LEVEL_MODIFIER_HARDY" }""", 11));
        var ownModifiers = string.Join(", ", modifiers.Select(modifier => $$"""{ "id": "{{modifier.DB_ID}}" }"""));
        // OWN_MODIFIERS must be replaced before OWN, which is its beginning. With season 7 the
        // other order would turn it into 7_MODIFIERS and break the JSON.
        var season = members.Replace("OWN_MODIFIERS", $"[{ownModifiers}]").Replace("OWN", $"{own.seasonNumber}")
            .Replace("ELEVEN", $"[{eleven}]");
        File.WriteAllText(Path.Combine(game.ProfileFolder, "remote-config.json"), $$"""{ "WEEKLY_SEASON": { {{season}} } }""");
        Outside.Services.RemoteConfig.FetchConfigs();
        game.Run(1);

        Assert.Equal(own.seasonNumber, SeasonalModifiersHandler.GetSeason(LevelMetaTags.Weekly_Seasonal)!.seasonNumber);
        // One bad member makes the whole record give way, so the modifiers are compared as well as
        // the number.
        Assert.Equal(modifiers, SeasonalModifiersHandler.GetModifierSchemasFromSeasonConfig(LevelMetaTags.Weekly_Seasonal));
        var warning = Assert.Single(game.Log, line => line.Message.Contains("WEEKLY_SEASON"));
        Assert.Contains(refused, warning.Message);
    }

    [Theory]
    [InlineData(false, "Downloading completed: 2 MB")]
    [InlineData(true, "Downloading failed")]
    public void A_download_is_logged_as_what_it_was(bool fails, string expected)
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        Store.SetInt("HIGHEST_UNLOCKED_LEVEL", 15);
        Scenes.Load(SceneNames.Menu);
        game.Step();
        CloudAssetsManager.Instance.Host = new OneDownload(fails);
        game.Run(6);

        // Exactly one line may speak of the download, so a failure cannot also be logged as
        // completed.
        var outcome = Assert.Single(game.Log, line => line.Message.Contains("Downloading"));
        Assert.Contains(expected, outcome.Message);
        Assert.False(ContentDownloadingView.Instance!.ViewDisplayed);
    }

    /// <summary>
    /// Number cannot be null, so a null result in the test can only mean that the record itself is
    /// absent.
    /// </summary>
    private sealed record Numbered(int Number);

    /// <summary>
    /// No method calls its onDone, so code that waits for an answer would wait forever.
    /// </summary>
    private sealed class SilentCloud : ICloud
    {
        public bool IsInitialised => false;

        public bool IsSignedIn => false;

        public void Initialise(CloudIdentity identity, Action<CloudError?> onDone) { }

        public void SignInAnonymously(Action<CloudError?> onDone) { }

        public void CheckConsents(Action<CloudError?> onDone) { }
    }

    private sealed class OneDownload(bool fails) : IContentHost
    {
        private const long Size = 2_500_000;

        public long DownloadSize(string label) => Size;

        /// <summary>
        /// The download is already over when handed out, either with all 2,500,000 bytes, to be
        /// logged as 2 MB, or failed with none.
        /// </summary>
        public ContentDownload Download(string label) => new(Size) { DownloadedBytes = fails ? 0 : Size, HasFailed = fails };

        public void ClearCache(string label) { }
    }
}
