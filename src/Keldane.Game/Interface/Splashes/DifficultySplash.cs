/*
 * Fills a fixed set of cards with difficulties, remembers the one picked last and passes its
 * multiplier to the scaling service when it is claimed. Opening disables the claim button and a
 * card's callback enables it. Claiming ends in CloseView, which also serves a plain dismissal: it
 * clears the texts and the choice, then calls EndTurn. DifficultyToSet carries the choice between
 * these steps and is null while nothing is picked.
 */
namespace Keldane.Interface;

/// <summary>Lets the player choose a difficulty. Closing it without claiming one stores nothing.</summary>
public sealed class DifficultySplash : QueuedSplash
{
    public required Text PerkTitle { get; init; }
    public required Text PerkDescription { get; init; }
    public required ElementButton ClaimButton { get; init; }
    public List<DifficultyOptionElement> PerkRewardElements { get; init; } = [];
    public List<DifficultySchema> Difficulties { get; init; } = [];

    public DifficultySchema? DifficultyToSet { get; private set; }

    public override string ViewId => "DifficultyView";

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        ClaimButton.IsDisabled = true;
        foreach (var card in PerkRewardElements) card.Object.SetActive(false);
        // Zip stops at the shorter list. With four cards and three difficulties, the fourth card
        // stays hidden by the loop above; with more difficulties than cards, the surplus is not
        // offered.
        foreach (var (card, difficulty) in PerkRewardElements.Zip(Difficulties))
        {
            card.Object.SetActive(true);
            card.SelectCallback = OnDifficultySelected;
            card.LoadElementContent(difficulty, new ElementOptions { PunchIconParent = true });
        }

        Describe("Select Difficulty", "Normal is recommended, Easy is for complete Tower Defense beginners.");
    }

    public override void CloseView()
    {
        base.CloseView();
        Describe("", "");
        DifficultyToSet = null;
        EndTurn();
    }

    public void OnDifficultySelected(DifficultySchema difficulty)
    {
        ClaimButton.IsDisabled = false;
        DifficultyToSet = difficulty;
        Describe(difficulty.Name, difficulty.DescWithValue());
    }

    public void OnClaimContents(ElementButton button)
    {
        // Without a choice nothing is stored or reported, and the view stays open.
        if (DifficultyToSet is not { } difficulty) return;
        ClaimButton.IsDisabled = true;
        ServiceExtensions.Get<ScalingService>().SetDifficulty(difficulty.difficultyMultiplier);
        AnalyticsManager.Instance.OnDifficultySet(difficulty.DB_ID);
        CloseView();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClaimButton.OnClickEvent = OnClaimContents;
    }

    private void Describe(string title, string description) => (PerkTitle.Value, PerkDescription.Value) = (title, description);
}
