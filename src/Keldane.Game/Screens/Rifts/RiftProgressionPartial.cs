/*
 * Lets the player step a rift's selected tier up or down and redraws what depends on it. LoadRift
 * wraps the rift's level in a RiftInterface, through which the selected tier is read and set; each
 * tap then changes that tier by one and calls UpdateVisuals.
 */
namespace Keldane.Screens;

/// <summary>Chooses the tier to play, between the first and the highest reached, and shows how far the next chest is.</summary>
public sealed class RiftProgressionPartial : PartialView, IRiftPartial
{
    private const int LowestTier = 1;

    public required ElementButton PreviousTierButton { get; init; }
    public required ElementButton NextTierButton { get; init; }
    public required Text CurrentTierText { get; init; }
    public required Text MaxAvailableTierText { get; init; }
    public required Text NextRewardText { get; init; }
    public required Progressbar CurrentProgressSlider { get; init; }

    public RiftInterface? RiftInterface { get; private set; }

    public void LoadRift(RiftConfigSchema rift)
    {
        RiftInterface = new RiftInterface(rift.LevelSchema.DB_ID);
        UpdateVisuals();
    }

    protected override void OnCreate()
    {
        PreviousTierButton.customOnTapEvent = () => ChangeSelectedTier(-1);
        NextTierButton.customOnTapEvent = () => ChangeSelectedTier(1);
    }

    private void ChangeSelectedTier(int by)
    {
        if (RiftInterface is null) return;
        RiftInterface.CurrentSelectedTier += by;
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        if (RiftInterface is not { } rift) return;
        var (selected, max, next) = (rift.CurrentSelectedTier, rift.MaxAvailableTier, rift.NextRewardTier);
        // ChangeSelectedTier sets no limit of its own; the disabled buttons do, so each change has
        // to be followed by this redraw. With tier 1 selected and 1 the highest, both are
        // disabled.
        PreviousTierButton.IsDisabled = selected <= LowestTier;
        NextTierButton.IsDisabled = selected >= max;
        CurrentTierText.Value = $"Rift Tier\n{selected}";
        MaxAvailableTierText.Value = $"Tier {max}";
        NextRewardText.Value = $"Next Reward at Tier <color=\"yellow\">{next}</color>";
        // The cast keeps the fraction: 3 of 10 fills the bar to 0.3, where whole-number division
        // would give 0.
        CurrentProgressSlider.BarProgress = (float)max / next;
    }
}
