/*
 * Builds the curtain as one tree under the given GUI object, from backdrop to tip line, and
 * returns the Panel that shows or hides it.
 */
namespace Keldane.Content;

/// <summary>The curtain that hides one scene leaving and the next one loading.</summary>
public static class SceneTransition
{
    private static readonly Sprite Crest = IconArt.Emblem("ChessRook", Theme.Sky);

    /// <summary>It is drawn at first.</summary>
    public static Panel Add(SceneObject gui)
    {
        var root = gui.AddChild("SceneTransition").Fill().AtDepth(Depth.SceneTransition);
        root.Backdrop();
        root.Decor("Light", Skin.Halo, Theme.Sky.WithAlpha(0.22f)).Pin(Align.Center, 1000, 1000, y: 100);
        root.Icon("Crest", Crest, 240).Put(Align.Center, y: 170);
        root.Label("Name", "KELDANE", Theme.Banner with { Size = 128 }).Pin(Align.Center, 1200, 170, y: -40);
        root.Icon("Spinner", Icons.Spinner, 64).Put(Align.Center, y: -200).With(new Spin());
        // The label starts empty. Its Text component goes to the LoadingView on the next line, so
        // the label has to be built first.
        var tip = root.Label("Tip", "", Theme.Subheading with { Color = Theme.Muted }).Pin(Align.Bottom, 1400, 96, y: 96);
        root.Add(new LoadingView { TipsText = tip.Require<Text>() });
        return root.Add(new Panel { IsVisible = true, Duration = 0.4f });
    }
}
