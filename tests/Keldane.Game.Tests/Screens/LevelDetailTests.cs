/*
 * Plays through the view that opens for a chosen level: its tower slots, its start button and name
 * form, its best result, its other modes and its leaderboard. Each test builds a game at home with
 * the progress it needs, opens a level by a button or through LevelManager.Instance, and lets game
 * time run before it reads what is displayed. The helpers at the end hold the shared steps.
 * Singletons and the backend are reached statically, so the game must be built before anything
 * else is touched.
 */
namespace Keldane.Tests;

public sealed class LevelDetailTests
{
    private const string Won = "LEVEL_GRASSLANDS_2";
    private const string WinsHint = "Win the level to put your time on the board.";
    private const string EndlessHint = "Play the level in Endless mode to put your waves on the board.";

    [Fact]
    public void An_empty_loadout_is_refused_until_a_tower_is_chosen_and_the_first_start_asks_for_a_name()
    {
        // With the start towers deselected the loadout is empty, which brings the warning and
        // hides the start button.
        using var game = MenuPlay.AtHome(_ => GameStores.Towers.StartTowers.ForEach(tower => tower.Interface.IsSelected = false));
        var detail = OpenNextLevel(game);
        Assert.Contains("You need at least one Tower selected!", detail.Words());
        Assert.False(detail.EnabledButton!.Object.IsActive);

        // Slots do not keep the order of choice. Frost goes in first and Arrow second, yet
        // clearing the second slot leaves Arrow, so by then that slot held Frost.
        Choose(game, slot: 0, TowerCatalogue.Frost);
        Choose(game, slot: 1, TowerCatalogue.Arrow);
        Choose(game, slot: 1, null);
        Assert.Equal([TowerCatalogue.Arrow], Store.Instance.TowerStore.Loadout);

        // No name has been given yet, so this tap brings the name form, and the level is entered
        // only once that form is submitted.
        game.Tap(detail.EnabledButton);
        Submit(game, game.Shown<UsernameModalView>());
        game.RunUntil(() => GameState.IsInGame);
        Assert.Equal(("Ann", "LEVEL_GRASSLANDS_1"), (PlayerInfoHandler.PlayerUsername, LevelLoadingHandler.StoredLevelID));
    }

    [Fact]
    public void A_slot_with_no_tower_of_its_kind_says_so_under_the_choice_of_none()
    {
        const string Words = "No tower of this kind yet";
        using var game = MenuPlay.AtHome();
        var detail = OpenNextLevel(game);

        OpenSlot(game, TowerBuildCategory.Support);
        game.Run(0.5f);
        Assert.Contains(Words, detail.Words());
        // Single also proves the point: with no Support tower to list, the choice of none is the
        // one roster tile there is. Tapping it ends the choice before the next slot is opened.
        game.Tap(Scenes.FindAll<TowerSelectionSlotElement>().Single(tile => tile.ElementType == SelectionElementType.Roster));

        OpenSlot(game, TowerBuildCategory.Normal);
        game.Run(0.5f);
        Assert.DoesNotContain(Words, detail.Words());
    }

    [Fact]
    public void A_name_given_after_the_start_was_abandoned_starts_nothing()
    {
        using var game = MenuPlay.AtHome();
        var detail = OpenNextLevel(game);
        game.Tap(detail.EnabledButton!);
        var form = game.Shown<UsernameModalView>();
        game.Tap(form, "Close");
        game.Tap(detail, "Close");

        // The form is shown here on its own, with no start behind it. If the abandoned start were
        // still remembered, submitting the name would enter the level, and the three seconds give
        // that time to happen.
        form.ShowView();
        Submit(game, game.Shown<UsernameModalView>());
        game.Run(3);
        Assert.True(GameState.IsInMenu && HomeView.Instance.ViewDisplayed);
    }

    [Fact]
    public void A_board_shows_only_the_latest_answer_in_its_own_unit_and_names_as_they_are()
    {
        using var game = AtHomeWith(Won, stars: 3);
        BackendManager.Instance.UpdateDisplayName("<b>Ann");
        // Endless results are kept under the level's id with the endless suffix, apart from those
        // under the bare id. A refusal fails the test at once instead of leaving an empty board to
        // explain.
        Outside.Services.Backend.SubmitStatistic(Won + LeaderboardNames.Endless, 25, () => { }, _ => game.Fail("Refused"));
        LevelManager.Instance.SetAndDisplayLevel(LevelOf(Won));
        var board = game.Shown<SelectedLevelView>().Require<LevelLeaderboardPartial>();
        board.OnClick_TabButtonClicked(LeaderboardNames.Endless);
        board.OnClick_ShowLeaderboard();
        // Asked twice with no time run between, so two answers are due for one board. The three
        // texts expected below are a single row; adding both answers would give six.
        board.OnClick_ShowLeaderboard();
        game.Run(1);
        Assert.Equal(["1", "<b>Ann", "25 waves"], board.ElementsContainer.GetAllInChildren<Text>().Select(text => text.PlainText));

        // Nothing was submitted under the bare id, so the 25 waves must give way to an unranked
        // row with neither rank nor result.
        board.OnClick_TabButtonClicked("");
        game.Run(1);
        Assert.Equal(["", "You are unranked", ""], board.PlayerListElement.Words());
    }

    [Fact]
    public void A_level_whose_waves_never_end_has_one_board_of_waves_whichever_tab_was_last_open()
    {
        var level = LevelCatalogue.Endless;
        using var game = MenuPlay.AtHome();
        // The result goes under the bare id, without the suffix, although the endless tab is
        // chosen below. Finding 14 waves shows that the tab is ignored for such a level.
        Outside.Services.Backend.SubmitStatistic(level.DB_ID, 14, () => { }, _ => game.Fail("Refused"));
        LevelManager.Instance.SetAndDisplayLevel(level);
        var board = game.Shown<SelectedLevelView>().Require<LevelLeaderboardPartial>();
        board.OnClick_TabButtonClicked(LeaderboardNames.Endless);
        board.OnClick_ShowLeaderboard();
        game.Run(1);

        Assert.Equal("14 waves", board.PlayerListElement.PDesc!.PlainText);
        Assert.Equal(["14 waves"], board.ElementsContainer.GetAllInChildren<LeaderboardListElement>().Select(row => row.PDesc!.PlainText));
        Assert.False(board.Tabs!.IsActiveSelf);
    }

    [Theory]
    [InlineData("", WinsHint)]
    [InlineData(LeaderboardNames.Endless, EndlessHint)]
    public void An_empty_board_says_what_would_put_the_player_on_it_in_its_modes_words(string tab, string hint)
    {
        using var game = AtHomeWith(Won, stars: 3);
        // Stars alone put nobody on a board: no statistic is submitted here, so it stays empty
        // even for a level won with three stars.
        var board = OpenBoard(game, Won, tab);

        Assert.Empty(board.ElementsContainer.GetAllInChildren<LeaderboardListElement>());
        Assert.Equal(hint, board.EmptyWords!.Hint.PlainText);
    }

    /// <summary>The endless mode opens with a win, and a rift or a ranked level is not yet won when it is first shown.</summary>
    [Theory]
    [InlineData(Won, 3, true)]
    [InlineData(Won, 0, false)]
    [InlineData(QuestCatalogue.MainRiftId, 0, false)]
    [InlineData("LEVEL_CHALLENGE_1", 0, false)]
    public void A_board_has_a_tab_for_endless_runs_only_where_the_level_can_be_played_in_that_mode(string id, int stars, bool hasTab)
    {
        using var game = AtHomeWith(id, stars);
        // The endless tab is asked for even where the level has none, so the hint must fall back
        // to the words about winning.
        var board = OpenBoard(game, id, LeaderboardNames.Endless);

        var modes = board.BaseView!.Require<LevelInfoPartial>().modesContainerButton.Object;
        Assert.Equal((hasTab, hasTab), (board.Tabs!.IsActiveSelf, modes.IsActiveSelf));
        Assert.Equal(hasTab ? EndlessHint : WinsHint, board.EmptyWords!.Hint.PlainText);
    }

    [Fact]
    public void The_best_result_of_a_level_whose_waves_never_end_is_its_waves_and_of_a_won_level_its_stars()
    {
        using var game = AtHomeWith(Won, stars: 2);
        // The best is written straight to the level's own record, so no run has to be played to
        // get 11 waves.
        new ChallengeMetaHandler(LevelCatalogue.Endless).EndlessMapHighscore = 11;
        LevelManager.Instance.SetAndDisplayLevel(LevelCatalogue.Endless);
        var detail = game.Shown<SelectedLevelView>();
        Assert.Contains("11 waves", detail.Words());
        Assert.Empty(ShownStars(detail));
        game.Tap(detail, "Close");

        LevelManager.Instance.SetAndDisplayLevel(LevelOf(Won));
        detail = game.Shown<SelectedLevelView>();
        // The endless level was shown just before, so its waves must not linger on the next
        // level's detail.
        Assert.DoesNotContain("11 waves", detail.Words());
        // Counted by sprite, because a star's image can be on screen without being an earned one.
        Assert.Equal(2, ShownStars(detail).Count(star => star.Sprite == Icons.Star));
    }

    [Fact]
    public void The_other_modes_of_a_won_level_are_explained_within_their_rows()
    {
        var won = LevelCatalogue.Grasslands[1];
        using var game = MenuPlay.AtHome(_ => (WorldProgressHandler.HighestLevel, won.Interface.AchievedStars) = (2, 3));
        LevelManager.Instance.SetAndDisplayLevel(won);
        var detail = game.Shown<SelectedLevelView>();
        var modes = detail.Require<LevelInfoPartial>();
        game.Tap(modes.modesContainerButton);

        // Only texts really on screen are kept, since one outside the visible area would pass the
        // overflow check without being read by anyone.
        var texts = modes.modesViewContainer.Object.GetAllInChildren<Text>().Where(text => text.Object.Box().IsShown).ToList();
        Assert.Contains(texts, text => text.PlainText.StartsWith("The waves never stop", StringComparison.Ordinal));
        Assert.DoesNotContain(texts, text => text.Overflows);
    }

    private static IEnumerable<Image> ShownStars(SelectedLevelView detail) => detail.Object.GetAllInChildren<StarsElement>()
        .SelectMany(stars => stars.Object.GetAllInChildren<Image>()).Where(star => star.Object.Box().IsShown);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_shows_a_best_result_and_a_board_only_where_a_run_keeps_one(bool isSandbox)
    {
        using var game = AtHomeWith(Won, stars: 2);
        if (isSandbox) game.Tap(HomeView.Instance, "Sandbox");
        else game.Tap(HomeView.Instance.NextButton);
        var detail = game.Shown<SelectedLevelView>();
        var keepsResults = !isSandbox;
        // Inactive buttons are included so that a hidden board button is still found and can be
        // judged; otherwise Single would throw for the sandbox.
        var board = detail.Object.GetAllInChildren<Button>(includeInactive: true).Single(button => button.Object.Name == "Leaderboard").Object;
        var stars = detail.Object.GetAllInChildren<StarsElement>().Where(row => row.Object.Box().IsShown);

        Assert.Equal(isSandbox, detail.SelectedLevel!.DB_ID == LevelIds.Sandbox);
        // Either wording counts as a best result being told, and the sandbox must show neither.
        Assert.Equal(keepsResults, detail.Words().Contains("Your best result") || detail.Words().Contains("At most one may pass for 3 stars"));
        Assert.Equal((keepsResults, keepsResults), (board.Box().IsShown, stars.Any()));
    }

    /// <summary>
    /// The highest level is set to 2 whatever the id, so only the stars decide whether the level
    /// itself counts as won.
    /// </summary>
    private static GameHost AtHomeWith(string id, int stars) =>
        MenuPlay.AtHome(_ => (WorldProgressHandler.HighestLevel, LevelOf(id).Interface.AchievedStars) = (2, stars));

    private static LevelSchema LevelOf(string id) => LevelCatalogue.All.Single(level => level.DB_ID == id);

    /// <summary>Opens a level's board on a tab, which the board keeps from one level to the next.</summary>
    private static LevelLeaderboardPartial OpenBoard(GameHost game, string id, string tab)
    {
        LevelManager.Instance.SetAndDisplayLevel(LevelOf(id));
        var board = game.Shown<SelectedLevelView>().Require<LevelLeaderboardPartial>();
        board.OnClick_TabButtonClicked(tab);
        board.OnClick_ShowLeaderboard();
        // The board's answer takes game time to arrive, so rows and hints are read only after this
        // second.
        game.Run(1);
        return board;
    }

    private static SelectedLevelView OpenNextLevel(GameHost game)
    {
        game.Tap(HomeView.Instance.NextButton);
        return game.Shown<SelectedLevelView>();
    }

    /// <summary>
    /// Slots count from 0 in the order the scene yields them. A null tower picks the roster tile
    /// that carries no tower, which empties the slot.
    /// </summary>
    internal static void Choose(GameHost game, int slot, TowerSchema? tower)
    {
        game.Tap(Scenes.FindAll<TowerSelectionSlotElement>().Where(tile => tile.ElementType == SelectionElementType.Slot).ElementAt(slot));
        game.Tap(Scenes.FindAll<TowerSelectionSlotElement>().Single(tile => tile.ElementType == SelectionElementType.Roster && tile.TowerSchema == tower));
    }

    private static void OpenSlot(GameHost game, TowerBuildCategory category) => game.Tap(Scenes.FindAll<TowerSelectionSlotElement>()
        .First(tile => tile.ElementType == SelectionElementType.Slot && tile.TowerBuildCategory == category));

    /// <summary>
    /// Typing names no target, so the form must already be on screen when this is called.
    /// </summary>
    internal static void Submit(GameHost game, UsernameModalView form)
    {
        game.Type("Ann");
        game.Tap(form.SubmitButton);
    }
}
