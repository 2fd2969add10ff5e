/*
 * Rewrites the level's texts each time the screen opens, reading the hard mode tier and the
 * endless record afresh. The modes panel opens from its own button and is hidden whenever the
 * screen closes, so the next opening starts without it.
 */
namespace Keldane.Screens;

/// <summary>The level's story and, once it has been won, its hard and endless modes.</summary>
public sealed class LevelInfoPartial : LevelPartial
{
    private const string HardWithMaterials = "Tougher enemies at every tier, and rare materials for a win.";
    private const string HardWithHonor = "Tougher enemies at every tier, and Honor Points for a win.";

    public required Text levelDescText { get; init; }
    public required ElementButton modesContainerButton { get; init; }
    public required Panel modesViewContainer { get; init; }
    public required Text hardodeMetaTierText { get; init; }
    public required Text hardModeHintText { get; init; }
    public required Text endlessMetaText { get; init; }

    public void OnClick_CloseView() => modesViewContainer.Hide();

    public override void OnViewOpened()
    {
        // Set before the null check, so without a selected level the fallback story appears while
        // the other texts keep their last values.
        levelDescText.Value = SelectedLevel?.Description ?? "Level Story not written yet...";
        if (SelectedLevel is not { } level) return;
        modesContainerButton.Object.SetActive(level.HasOtherModes);
        hardodeMetaTierText.Value = $"Hardmode Tier {level.Interface.MetaTier}";
        // The hint follows the world the level is connected to, which decides between materials
        // and honor.
        hardModeHintText.Value = RewardsList.HardModePaysMaterials(level.connectedToWorld) ? HardWithMaterials : HardWithHonor;
        endlessMetaText.Value = $"Best: {new ChallengeMetaHandler(level).EndlessMapHighscore} Waves";
    }

    public override void OnViewClosed() => OnClick_CloseView();

    protected override void OnCreate() => modesContainerButton.OnClickEvent += _ => modesViewContainer.Show();
}
