/*
 * Builds small object trees under the screen or in the world, then reads back the collected paint
 * items and what the pointer hits. Each check collects the list anew, so a change to the tree, the
 * clock or a position shows in the next read. Clicks go through the test host, which throws when
 * something covers the target.
 */
using Halcorn.Engine.UI;

namespace Halcorn.Engine.Tests;

public sealed class PaintListTests : InterfaceTest
{
    [Fact]
    public void ItemsComeInOrderWithTheirClipAndAlpha()
    {
        var window = Screen.AddChild("Window").Pin(Align.BottomLeft, 300, 300).With(new Mask(), new CanvasGroup { Alpha = 0.5f });
        // Its own canvas frees it from the window's clip and sorts it after Last, but the window's
        // alpha of 0.5 still applies.
        window.AddChild("Lifted").Painted(null).With(new Canvas { SortOrder = 1 });
        // Alphas multiply down the tree: 0.5 * 0.5 gives the expected 0.25.
        window.AddChild("Inside").Painted(null).With(new CanvasGroup { Alpha = 0.5f });
        window.AddChild("Far outside").Shifted(900, 0).Painted(null);
        // A disabled canvas hides its whole branch, so even the nested canvas with the highest
        // order paints nothing.
        Screen.AddChild("Off").With(new Canvas { Enabled = false }).AddChild("Nested").Painted(null).With(new Canvas { SortOrder = 5 });
        Screen.AddChild("Last").Painted(null);

        (string, float, Rect?)[] expected = [("Inside", 0.25f, new Rect(0, 0, 300, 300)), ("Last", 1, null), ("Lifted", 0.5f, null)];
        Assert.Equal(expected, Painted.Select(item => (item.Graphic.Object.Name, item.Alpha, item.Clip?.Rect)));
    }

    [Fact]
    public void TheVersionChangesOnlyWithWhatIsSeen()
    {
        var image = Screen.AddChild("Image").Sized(10, 10).Add(new Image());
        // The panel is never shown, so changing this text must leave the version alone.
        var unseen = Screen.AddChild("Hidden").With(new Panel()).Add(new Text());
        bool Repaints(Action change)
        {
            var before = PaintList.Collect().Version;
            change();
            return PaintList.Collect().Version != before;
        }

        Assert.False(Repaints(() => Host.Step()));
        Assert.False(Repaints(() => unseen.Value = "News"));
        Assert.True(Repaints(() => image.Fill = 0.5f));
        Assert.True(Repaints(() => image.Object.Turned(0, 0, 45)));
    }

    [Fact]
    public void APanelTakesAndDropsThePointerAtOnceAndFadesWhilePaused()
    {
        Clock.TimeScale = 0;
        var under = AddButton(Screen, "Under");
        var modal = Screen.AddChild("Modal").Painted(null).Add(new Panel { Transition = Transition.FromTop });
        modal.Show();
        Assert.Equal(modal.Object, Picker.InterfaceAt(new Vector2(960, 5)));
        Assert.Contains("covered by Screen/Modal", Assert.Throws<TestHostException>(() => Host.Click(under)).Message);

        Host.Run(0.1f);
        Assert.Equal(0.5f, Painted[^1].Alpha, 0.01f);
        // Hidden halfway through its fade, the panel lets the click through at once although it is
        // still painted.
        modal.Hide();
        Host.Click(under);
        Assert.Equal(["Under"], Heard);
        Assert.Equal(2, Painted.Count);

        Host.Run(0.2f);
        Assert.Single(Painted);
        Assert.True(modal.Object.IsActive);
    }

    [Fact]
    public void ACanvasInTheWorldShrinksWithDistanceAndCanBeClicked()
    {
        Scenes.Spawn("Camera").Add(new Camera { FieldOfView = 90 });
        // At distance 10 a 90 degree view spans 10 units in half the height, 540 pixels, so a unit
        // is 54 pixels. The button's centre is at 960 + 5 * 54 = 1230, and its left edge half a
        // width before that, at 1176.
        var sign = Scenes.Spawn("Sign").At(5, 0, 10).With(new Canvas { IsInWorld = true, WorldUnitsPerUnit = 0.01f }).Sized(400, 400);
        var button = AddButton(sign, "Button");
        AssertAt(button, 1176, 513, 108, 54);
        Host.Click(button);
        Assert.Equal(["Button"], Heard);

        sign.Position = new Vector3(0, 0, 5);
        AssertAt(button, 852, 486, 216, 108);
        sign.Position = new Vector3(0, 0, -5);
        Assert.Empty(Painted);
    }
}
