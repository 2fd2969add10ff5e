namespace Keldane.Content;

/// <summary>The results of the scenario checks at the left, the case under way at the right, and the field free between.</summary>
public static class ChecksLayout
{
    public static TestPainter Add(SceneObject gui)
    {
        var screen = gui.AddChild("Checks").Fill().AtDepth(Depth.Toast);
        var controls = screen.AddChild("Controls").Pin(Align.TopRight, 0, 72, -Theme.Margin, -Theme.Margin).Row(Theme.Gap);
        controls.Button("StunAll", "Stun all", ButtonStyle.Quiet).AsButton(TestsManager.OnClick_StunAll);
        controls.Button("Speed", "X1", icon: Icons.Faster).Width(168).Add(new GameSpeedElementButton());
        return new TestPainter
        {
            testResultsText = Pane(screen.Glass("Results").Region(0, 0, 0.33f, 1, Theme.Margin), "Scenario checks"),
            currentTestResultText = Pane(screen.Glass("Current").Region(0.72f, 0, 1, 0.55f, Theme.Margin), "This case"),
        };
    }

    /// <summary>Like a terminal, it shows the end of a text that has outgrown it.</summary>
    private static Text Pane(SceneObject panel, string title)
    {
        panel.Column(Theme.Tight, Theme.Margin).Label("Title", title, Theme.Subheading);
        var lines = panel.AddChild("Window").Flex().With(new Mask()).Label("Lines", "", Theme.Caption).Fill().Require<Text>();
        (lines.Align, lines.ShrinkToFit) = (Align.BottomLeft, false);
        return lines;
    }
}
