/*
 * Builds the level window as one modal, whose root carries the SelectedLevelView and the partials
 * that each run a piece of it. Add fills the body, hosts the view once the parts that it refers to
 * exist, and only then binds the start button and adds the windows that need the view. AddModes
 * and AddLeaderboard build windows nested under the same root, each closed by its own partial
 * rather than by the view. MakeBoardRow makes the rows of the leaderboard, both for its list and
 * for the player.
 */
namespace Keldane.Content;

/// <summary>A level's story, stars and modifiers over the loadout, with its other modes and its board in windows of their own.</summary>
public static class LevelDetailLayout
{
    private static readonly Sprite Skull = IconArt.Shaded("Skull", Theme.Bad);
    private static readonly Sprite Infinity = IconArt.Shaded("Infinity", Theme.Magic);
    private static readonly Template ModifierTile = new("Modifier", root => RewardParts.MakeModifierTile(root));
    private static readonly Template BoardRow = new("BoardRow", root => MakeBoardRow(root));

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("SelectedLevelView", "", 1480);
        var summary = modal.Body.AddChild("Summary").Height(220).Row(Theme.Margin);
        var story = summary.AddChild("Story").Flex().Column(Theme.Tight);
        var description = story.Label("Desc", "", Theme.Body with { Size = 34 }, Align.TopLeft).Flex();
        var modifiers = story.AddChild("Modifiers").Height(96).Row(Theme.Gap, align: Align.Left);
        modal.Root.Add(new ModifiersPartial { ElementPrefab = ModifierTile, ElementsContainer = modifiers });

        var state = summary.Well("State").Width(400);
        // The hollow stars share size and place with the filled ones below. They are added first,
        // so the filled ones cover them.
        var hollow = state.Stars("Hollow", 96).Put(Align.Top, y: -Theme.Margin);
        var completed = state.AddChild("Completed").Fill();
        completed.Label("Hint", "Your best result", Theme.Caption).Dock(Edge.Bottom, 72, Theme.Tight);
        var stars = completed.Stars("Stars", 96).Put(Align.Top, y: -Theme.Margin);
        // The lower inset of 72 is the height of the hint docked beneath, so the two don't
        // overlap.
        var waves = completed.Label("Waves", "", Theme.Heading with { Color = Theme.Gold }).Fill((Theme.Gap, Theme.Margin, Theme.Gap, 72));
        modal.Root.Add(new RewardsPartial
        {
            starsAchievedElement = stars.Require<StarsElement>(), HollowStars = hollow, BestWavesText = waves.Require<Text>(),
        });
        // Fills the same well as "Completed". Both go to the ContainersPartial as a pair of
        // opposites, so they are laid out to take each other's place.
        var fresh = state.AddChild("Fresh").Fill();
        fresh.Label("Hint", "At most one may pass for 3 stars", Theme.Caption).Dock(Edge.Bottom, 72, Theme.Tight);

        // Adds the loadout to the modal's body, so the place of this call puts it between the
        // summary and the foot.
        LoadoutLayout.AddSlots(modal);

        var foot = modal.Body.AddChild("Foot").Height(88);
        var extras = foot.AddChild("Extras").Dock(Edge.Left, 0).Row(Theme.Gap, align: Align.Left);
        // The right inset keeps the message off the button: 320 for its width and 24 of space make
        // 344.
        var refusal = foot.AddChild("Refusal").Fill((300, 0, 344, 0));
        var message = refusal.Label("Message", "", Theme.Subheading with { Color = Theme.Gold, Size = 28 }, Align.Right);
        // Start and Refused have the same place and size, so that one can stand in for the other
        // without the foot moving. This one gets its action only after the view exists.
        var start = foot.Button("Start", "Enter", ButtonStyle.Gold, Icons.Play).Pin(Align.Right, 320, 88).AsButton(id: ElementButtonID.Menu_Start_Level);
        var refused = foot.Button("Refused", "Enter", icon: Icons.Lock).Pin(Align.Right, 320, 88).AsButton();
        refused.IsDisabled = true;

        var board = extras.RoundButton("Leaderboard", Icons.Leaderboard);
        AddLeaderboard(modal.Root, board);
        var playable = extras.AddChild("Playable").Row();
        // The ContainersPartial is built and added to the root inside this initializer, so each
        // container that it names must have been made above.
        var view = modal.Host(new SelectedLevelView
        {
            TitleText = modal.Title, EnabledButton = start, DisabledButton = refused,
            messageContainer = message, MessageText = message.Require<Text>(),
            ContainersPartial = modal.Root.Add(new ContainersPartial
            {
                unlockedContainer = playable, lockedContainer = refusal, completedContainer = completed, unCompletedContainer = fresh,
                resultContainer = state, leaderboardButton = board,
            }),
        });
        start.Does(view.OnClick_GoToGame);
        AddModes(modal.Root, view, playable.Button("Modes", "MORE MODES", ButtonStyle.Magic).AsButton(), description.Require<Text>());
        // Comes last, so the window for choosing a tower is later in the scene than the parts that
        // it must cover.
        LoadoutLayout.AddChoices(modal.Root);
    }

    /// <summary>
    /// Serves as the recipe of the BoardRow template and is also called directly for the player's
    /// own row, so a change here reaches both. The rank takes 96 at the left and the title starts
    /// at 104, which leaves 8 between them.
    /// </summary>
    public static LeaderboardListElement MakeBoardRow(SceneObject row)
    {
        row.Height(72).Painted(Skin.Row);
        row.AddChild("RankElement").Dock(Edge.Left, 96).Label("Value", "", Theme.Number with { Color = Theme.Gold });
        row.Label("Title", "", Theme.Subheading, Align.Left).Fill((104, 0, 240, 0));
        row.Label("Desc", "", Theme.Number, Align.Right).Dock(Edge.Right, 220, (0, 0, Theme.Margin, 0));
        return row.Add(new LeaderboardListElement());
    }

    /// <summary>
    /// The description label lies in the main window, but its text belongs to the LevelInfoPartial
    /// made here, not to the SelectedLevelView. The opener is handed to that partial too and gets
    /// no action in this method.
    /// </summary>
    private static void AddModes(SceneObject root, SelectedLevelView view, ElementButton opener, Text description)
    {
        var modal = root.Modal("Modes", "More modes", 1160);
        // What a hard-mode win pays depends on the level's world, so the partial writes that row's hint when it opens.
        var hard = Mode("Hard", Skull, "", view.OnClick_GoToGameHardmode);
        // The endless row is made while this initializer runs, after the hard one, and that order
        // is their order in the window.
        var info = root.Add(new LevelInfoPartial
        {
            levelDescText = description, modesContainerButton = opener, modesViewContainer = modal.Root.Require<Panel>(),
            hardodeMetaTierText = hard.Child("Title").Require<Text>(), hardModeHintText = hard.Child("Desc").Require<Text>(),
            endlessMetaText = Mode("Endless", Infinity, "The waves never stop. Each one survived pays gems and metal.", view.OnClick_GoToGameEndless)
                .Child("Title").Require<Text>(),
        });
        modal.ClosedBy(info.OnClick_CloseView);

        // Adds one row with a play button at its end and returns the row, so that the caller can
        // pick out the labels that the partial rewrites.
        SceneObject Mode(string name, Sprite icon, string hint, Action play)
        {
            var row = modal.Body.ListRow(name, icon, desc: hint, endRoom: 200);
            row.Button("Play", "PLAY", ButtonStyle.Good).Put(Align.Right, -Theme.Gap).AsButton(play);
            return row;
        }
    }

    private static void AddLeaderboard(SceneObject root, SceneObject opener)
    {
        var modal = root.Modal("Leaderboard", "Leaderboard", 960, 840);
        var tabs = modal.Body.TabStrip("Tabs");
        var list = modal.Body.ScrollList("Rows");
        var empty = list.EmptyState(Icons.Leaderboard, "No results yet", "Win the level to put your time on the board.", list.Items());
        // The player's row is added to the body during this initializer, after the tabs and the
        // list, and so stands outside the scrolling rows.
        var board = root.Add(new LevelLeaderboardPartial
        {
            ElementPrefab = BoardRow, ElementsContainer = list.Items(), ViewContainer = modal.Root.Require<Panel>(),
            PlayerListElement = MakeBoardRow(modal.Body.AddChild("Player")), Tabs = tabs, EmptyWords = EmptyStateWords.From(empty),
        });

        // Both tabs show the one list, so their pages are empty.
        tabs.AsTabs(("Normal", "Fastest win", modal.Root.AddChild("Normal")), ("Endless", "Endless", modal.Root.AddChild("Endless")))
            .onTabOpened += tab => board.OnClick_TabButtonClicked(tab == "Endless" ? LeaderboardNames.Endless : "");
        opener.AsButton(board.OnClick_ShowLeaderboard);
        modal.ClosedBy(board.OnClick_CloseView);
    }
}
