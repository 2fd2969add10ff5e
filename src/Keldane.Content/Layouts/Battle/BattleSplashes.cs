/*
 * Builds the ribbon for a cleared wave and the pause window, both on the level's gui. Each is laid
 * out first and then turned into a view, which receives the texts and buttons it works with. The
 * pause window needs its buttons before the view and some of their handlers after it, so the order
 * of steps in AddPause matters.
 */
namespace Keldane.Content;

/// <summary>The splashes that are part of every level: the cleared wave and the pause.</summary>
public static class BattleSplashes
{
    private const float PauseWidth = 560;

    public static void Add(SceneObject gui)
    {
        AddWaveComplete(gui);
        AddPause(gui);
    }

    private static void AddWaveComplete(SceneObject gui)
    {
        // Hangs just under the top bar. The canvas group lets the pointer through, so cards and
        // field stay usable while the ribbon shows.
        var ribbon = gui.AddChild("WaveComplete").Painted(Skin.Plate).Pin(Align.Top, 0, 92, y: -BattleHud.TopBarHeight - Theme.Tight)
            .Row(Theme.Gap, (56, 0), Align.Center).With(new CanvasGroup { BlocksPointer = false });
        // Floating keeps the studs out of the row's layout, so they can sit 20 beyond its ends.
        ribbon.Icon("Left stud", Skin.Stud, 44).Floating().Put(Align.Left, -20);
        ribbon.Icon("Right stud", Skin.Stud, 44).Floating().Put(Align.Right, 20);
        var title = ribbon.Label("Title", "", Theme.Heading with { Size = 38 }).FitWidth();
        var crystal = ribbon.Icon("Crystal", Icons.Crystal, 60);
        var amount = ribbon.Label("Value", "", Theme.Heading with { Color = Theme.Gold }, Align.Left).Width(64);
        ribbon.AsView(
            new WaveCompleteSplash { TitleText = title.Require<Text>(), RewardAmountText = amount.Require<Text>(), crystalIcon = crystal },
            Depth.Bars, Transition.Pop);
    }

    private static void AddPause(SceneObject gui)
    {
        var modal = gui.Modal("PauseView", "Paused", PauseWidth);
        // The order of the calls is the order of the buttons in the window. Resume gets no action
        // yet, because its handler belongs to the view made below.
        var resume = Choice("Resume", Icons.Play, ButtonStyle.Gold).Height(88);
        Choice("Settings", Icons.Settings).AsButton(PausedSplash.OnClick_Settings);
        Choice("Restart", Icons.Restart).AsButton(PausedSplash.OnClick_Restart, ElementButtonID.Ingame_Level_Paused_Restart, spins: true);
        var home = Choice("Home", Icons.Home).AsButton(PausedSplash.OnClick_Home, ElementButtonID.Ingame_Level_Paused_Home, spins: true);
        // The table is built only on a developer's device, so elsewhere neither it nor its button
        // exists.
        if (Device.IsDeveloper)
        {
            var table = HealthScalingLayout.Add(gui);
            Choice("Enemy health", Icons.Info, ButtonStyle.Quiet).AsButton(() => table.ShowView());
        }

        var view = modal.AsView(new PausedSplash { GoHomeButton = home }, Depth.Splash);
        // OnClick_Resume is an instance method, unlike the static handlers above, so it can be
        // attached only now. The close button shares it, and both ways out therefore do the same.
        resume.AsButton(view.OnClick_Resume);
        view.CloseButton = modal.Close.AsButton(view.OnClick_Resume);

        // One string serves twice: "Settings" names the object and, in capitals, labels it
        // "SETTINGS". The invariant culture keeps the capitals the same whatever the device's
        // language.
        SceneObject Choice(string title, Sprite icon, ButtonStyle? style = null) =>
            modal.Body.Button(title, title.ToUpperInvariant(), style, icon).Width(PauseWidth - 2 * Theme.Wide);
    }
}
