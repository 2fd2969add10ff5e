/*
 * Builds the perk window: three perk cards, a blessing and a devil deal in one row, with an
 * explanation and the claim button beneath. PerkSelectionSplash gets all of these and is hosted
 * last, once they exist. The card and explanation builders are public extensions, so that other
 * layouts can use the same look.
 */
namespace Keldane.Content;

/// <summary>
/// The offer of perks. The game stands still until a perk is claimed, so, like the pause, the offer dims the field and keeps the
/// pointer from the cards, the towers and the speed and pause buttons.
/// </summary>
public static class PerkLayout
{
    private const int Options = 3;

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("PerkSelectionView", "Choose a perk", 880);
        // Leaves no close button, in keeping with an offer that has to be answered.
        modal.Close.Inactive();
        modal.Window.Shifted(0, -Theme.Gap);

        var row = modal.Body.ButtonRow("Options");
        // The collection expression builds the cards at once, "Perk 1" to "Perk 3", so they stand
        // in the row ahead of the two special ones.
        List<PerkRewardOptionElement> perks = [.. Enumerable.Range(1, Options).Select(number => Option(row, $"Perk {number}"))];
        var blessing = Option(row, "Blessing");
        var deal = Option(row, "DevilDeal");
        Flag(blessing.Object, "BLESSING", ButtonStyle.Good);
        Flag(deal.Object, "DEVIL DEAL", ButtonStyle.Danger);

        var foot = modal.Body.AddChild("Foot").Height(128).Row(Theme.Margin, align: Align.Center);
        var (title, description) = foot.Explanation().Flex().Height(128).TitleAndDescription();
        // Floating lays the hint over the empty title and description instead of taking a line of
        // its own in their column.
        foot.Child("Explanation").Label("Hint", "Pick a card to read what it does.", Theme.Body with { Color = Theme.Muted })
            .Floating().With(new ShownWhileBlank(title));
        // No action is given here; the splash receives the button as ClaimButton.
        var claim = foot.Button("Claim", "CLAIM", ButtonStyle.Gold).Sized(200, 88).AsButton(id: ElementButtonID.InGame_Claim_Perk_Button);

        modal.Host(new PerkSelectionSplash
        {
            PerkTitle = title, PerkDescription = description, ClaimButton = claim,
            PerkRewardElements = perks, BlessingOptionElement = blessing, DevilDealOptionElement = deal,
        });
    }

    /// <summary>A large card to choose, with a picture, "Title" and the hidden "Focus".</summary>
    public static SceneObject OptionCard(this SceneObject row, string name)
    {
        // Gives only the look and a bare Button. The caller adds the element that makes the card
        // work, as Option does.
        var card = row.AddChild(name).Sized(248, 264).Painted(Skin.Card).With(new Button());
        card.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.3f)).Fill((0, 0, 0, 64));
        card.FramedIcon().Pin(Align.Top, 136, 136, y: -32);
        card.Decor("Foot", Skin.Rounded, Theme.Ink.WithAlpha(0.55f)).Dock(Edge.Bottom, 72, Theme.Tight);
        card.Label("Title", "", Theme.Subheading with { Size = 28, LineHeight = 1 }).Dock(Edge.Bottom, 72, (Theme.Gap, Theme.Tight));
        card.Icon("Focus", Icons.Done, 56).Put(Align.TopRight, -10, -10).Inactive();
        return card;
    }

    /// <summary>A hollow that tells of the chosen card.</summary>
    public static SceneObject Explanation(this SceneObject parent) => parent.Well("Explanation").Column(0, (Theme.Margin, Theme.Tight));

    /// <summary>
    /// The title has a fixed height of 44 and the description flexes into what remains, so the
    /// description does not move when the title is blank.
    /// </summary>
    public static (Text Title, Text Description) TitleAndDescription(this SceneObject explanation) => (
        explanation.Label("Title", "", Theme.Subheading with { Color = Theme.Gold }).Height(44).Require<Text>(),
        explanation.Label("Desc", "", Theme.Body with { LineHeight = 1.1f }, Align.Top).Flex().Require<Text>());

    private static PerkRewardOptionElement Option(SceneObject row, string name) => row.OptionCard(name).Add(new PerkRewardOptionElement());

    /// <summary>
    /// Raised by 20, half its height of 40, so the flag straddles the card's top edge.
    /// </summary>
    private static void Flag(SceneObject card, string words, ButtonStyle style) => card.Decor("Flag", style.Face)
        .Pin(Align.Top, 184, 40, y: 20).Label("Words", words, style.Lettering with { Size = Theme.SmallestText });

    private sealed class ShownWhileBlank(Text other) : Component
    {
        /// <summary>
        /// Switches off the text and not its object, because this component sits on the same object
        /// and has to go on running to bring the hint back.
        /// </summary>
        protected override void OnLateUpdate() => Require<Text>().Enabled = other.Value.Length == 0;
    }
}
