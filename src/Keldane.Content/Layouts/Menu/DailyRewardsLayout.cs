/*
 * Builds the modal of login rewards and returns its view to the caller. DailyRewardsView receives
 * the empty row of days, the Tile template to fill it with, the claim button and the two texts.
 * The button is wired after hosting, since its handler is a method of the view.
 */
namespace Keldane.Content;

/// <summary>The week of login rewards, as a modal.</summary>
public static class DailyRewardsLayout
{
    /// <summary>
    /// Seven days take 7 × 168 = 1176 of the modal's 1408, which leaves 232 for the gaps and
    /// margins.
    /// </summary>
    private const float TileWidth = 168;
    private const float TileHeight = 248;
    /// <summary>
    /// Two extras take 2 × 78 = 156 of the tile's 168, so the gap between them can be 12 at most.
    /// </summary>
    private const float ExtraWidth = 78;
    private const float ExtraHeight = 38;

    /// <summary>The lines of a day after its first; every day is held to it.</summary>
    public const int ExtraTiles = 2;

    private static readonly Template Tile = new("Daily reward", BuildTile);

    public static DailyRewardsView Add(SceneObject screen)
    {
        var modal = screen.Modal(nameof(DailyRewardsView), "Daily Rewards", width: 1408);
        var hint = modal.Body.Label("Hint", "Come back each day for the next gift. Tap a day to see all that it holds.", Theme.Body);
        // The margin is counted twice, above and below, so that a tile keeps its full height
        // inside the well.
        var days = modal.Body.Well("Days").Height(TileHeight + 2 * Theme.Margin).Row(Theme.Gap, Theme.Margin, Align.Center);
        var reset = modal.Body.Label("Reset", "", Theme.Body with { Color = Theme.Muted }).Height(Theme.Wide);
        var claim = modal.Body.ButtonRow().Button("Claim", "CLAIM", ButtonStyle.Gold).Width(360).AsButton();

        var view = modal.Host(new DailyRewardsView
        {
            ClaimButton = claim, ResetText = reset.Require<Text>(), HintText = hint.Require<Text>(),
            rewardItemsContainer = days, rewardItemTemplateReference = Tile,
        });
        claim.Does(view.ClaimContents);
        return view;
    }

    private static void BuildTile(SceneObject tile)
    {
        tile.Sized(TileWidth, TileHeight).Painted(Skin.Card);
        tile.Label("Title", "", Theme.Subheading).Dock(Edge.Top, 48, Theme.Tight);
        tile.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.3f)).Pin(Align.Center, TileWidth, TileWidth);
        tile.Icon("Icon", Skin.Blank, 88).Put(Align.Center, 0, 20);
        var extras = tile.AddChild("Extras").Pin(Align.Bottom, TileWidth, ExtraHeight, 0, 54).Row(Theme.Tight, align: Align.Center);
        var extraTiles = extras.Amounts(ExtraTiles, ExtraWidth, ExtraHeight);
        // Foot and Value are docked to the same strip, so their order matters: the amount is added
        // second to lie over the dark band.
        tile.Decor("Foot", Skin.Rounded, Theme.Ink.WithAlpha(0.55f)).Dock(Edge.Bottom, 48, 6);
        tile.Label("Value", "", Theme.Number with { Color = Theme.Gold }).Dock(Edge.Bottom, 48, 6);
        // Checked and Selected come after the tile's contents so that they lie over them.
        tile.Decor("Checked", Skin.Rounded, Theme.Ink.WithAlpha(0.5f)).Icon("Tick", Icons.Done, 88).Put(Align.Center);
        tile.Decor("Selected", Skin.Selection);
        tile.Add(new DailyRewardElement { ExtraElements = extraTiles });
    }
}
