/*
 * Builds the card shown at a level's start, with its description and start button in a low window
 * and a leaderboard at the top right. A LevelStartSplash gets the texts, the button and the list
 * of rows to fill. Start closes that view, so its action is attached after the view exists.
 */
namespace Keldane.Content;

/// <summary>A level's title card. It keeps to the bottom, so that the camera's tour of the map can be seen.</summary>
public static class LevelStartLayout
{
    /// <summary>
    /// Shares BuildRow with the player's own row, so the two differ only in their frame.
    /// </summary>
    private static readonly Template ScoreRow = new("Score row", row => BuildRow(row, Skin.Glass));

    public static void Add(SceneObject root)
    {
        var modal = root.Modal("LevelStart", "", 1040);
        modal.Root.Child("Dimmer").Require<Image>().Color = Theme.Ink.WithAlpha(0.12f);
        // With the close button hidden, Start is the button here that closes the card.
        modal.Close.Inactive();
        modal.Window.Pin(Align.Bottom, 1040, 0, y: Theme.Wide);

        var row = modal.Body.AddChild("Row").Height(116).Row(Theme.Wide, align: Align.Center);
        var description = row.Label("Desc", "", Theme.Body with { Size = 30 }, Align.Left).Flex().Height(116);
        var start = row.Button("Start", "START", ButtonStyle.Gold, Icons.Play).Sized(260, 96)
            .AsButton(id: ElementButtonID.InGame_Enter_Level);

        // Added to the modal's root, not its window, so it can sit in the opposite part of the
        // screen.
        var board = modal.Root.AddChild("Board").Pin(Align.TopRight, 560, 0, -Theme.Margin, -Theme.Margin).Column(Theme.Tight);
        var heading = board.AddChild("Heading").Height(64).Painted(Skin.Plate).Row(Theme.Gap, align: Align.Center);
        heading.Icon("Icon", Icons.Leaderboard, 44);
        heading.Label("Title", "Leaderboard", Theme.Subheading).FitWidth();
        var rows = board.AddChild("Rows").Column(4);
        board.Add(new HeadingOfList(heading, rows));

        // The player's row is built once, inactive, as the first child of the same container that
        // receives the other rows.
        var view = modal.Host(
            new LevelStartSplash
            {
                TitleText = modal.Title, DescriptionText = description.Require<Text>(), OkButton = start,
                LeaderboardItemsContainer = rows, LeaderboardElementReference = ScoreRow,
                PlayerListElement = BuildRow(rows.AddChild("Player").Inactive(), Skin.SelectedCard),
            },
            Depth.Splash);
        start.Does(view.CloseView);
    }

    private static LeaderboardListElement BuildRow(SceneObject row, Sprite frame)
    {
        row.Height(48).Painted(frame).Row(Theme.Gap, (Theme.Gap, 0));
        row.AddChild("RankElement").Width(56).Label("Value", "", Theme.Number with { Size = 26, Color = Theme.Gold });
        // The mask clips a long name at the edge of its cell, and without wrapping it stays on one
        // line, leaving the score its full width.
        var name = row.AddChild("Name").Flex().With(new Mask()).Label("Title", "", Theme.Body, Align.Left).Require<Text>();
        name.Wrap = false;
        row.Label("Desc", "", Theme.Body with { Color = Theme.Muted }, Align.Right).FitWidth();
        return row.Add(new LeaderboardListElement { PTitle = name });
    }

    /// <summary>
    /// Sits on the board rather than on the heading, so that hiding the heading does not also
    /// switch off the check that would show it again.
    /// </summary>
    private sealed class HeadingOfList(SceneObject heading, SceneObject rows) : Component
    {
        /// <summary>
        /// The hidden player's row does not count, so an empty leaderboard shows no heading.
        /// </summary>
        protected override void OnLateUpdate() => heading.SetActive(rows.Children.Any(row => row.IsActiveSelf));
    }
}
