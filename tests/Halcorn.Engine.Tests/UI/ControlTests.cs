/*
 * Drives buttons, sliders, dropdowns, text fields and lists through simulated pointer and keyboard
 * input, and checks what the player would see and what the game would hear. A test builds its
 * control under the Screen of the base class, acts through Host, then reads the control, the
 * Painted items or the Heard names. Heard gathers for a whole test, so a later check also proves
 * that earlier clicks went unheard.
 */
using System.Globalization;
using Halcorn.Engine.UI;

namespace Halcorn.Engine.Tests;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void AButtonShowsItsStateAndHearsClicksWhileDisabled()
    {
        // The game is paused, so the button's change of brightness has to run on time that the
        // pause does not stop.
        Clock.TimeScale = 0;
        var button = AddButton(Screen, "Buy");
        Host.MoveTo(button);
        Host.Run(0.2f);
        Assert.True(Painted[0].Brightness > 1);
        Assert.Equal(Cursor.Hand, Input.Cursor);
        Host.Press(button);
        Host.Run(0.2f);
        Assert.True(Painted[0].Brightness < 1);
        // Letting go away from the button must not count as a click.
        Host.MoveTo(Vector2.Zero);
        Host.Release();
        Assert.Empty(Heard);

        // A disabled button looks faded but still reports its click.
        button.Require<Button>().Interactable = false;
        Host.Click(button);
        Assert.Equal(["Buy"], Heard);
        Assert.True(Painted[0].Saturation < 1);
    }

    [Fact]
    public void ASliderAndAToggleFollowThePointerUnlessDisabled()
    {
        var slider = Screen.AddChild("Slider").Pin(Align.BottomLeft, 444, 60).AddSlider();
        var box = Screen.AddChild("Toggle").Sized(60, 60).Painted(ControlStyle.Default.Well);
        var toggle = box.Add(new Toggle { Mark = box.AddChild("Mark") });
        // The values fit a knob whose centre travels from 22 to 422 along the 444 wide slider:
        // (122 - 22) / 400 = 0.25.
        Host.Click(new Vector2(122, 30));
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Assert.Equal(122, slider.Knob!.Position.X, 0.1f);
        // The pointer leaves the slider both sideways and upwards; the drag goes on and the value
        // stops at 1.
        Host.Drag(slider.Knob, new Vector2(1500, 400));
        Host.Click(toggle);

        slider.Interactable = toggle.Interactable = false;
        Host.Drag(slider.Object, Vector2.Zero);
        Host.Click(toggle);
        Assert.Equal((1, 1, true, true), (slider.Value, slider.Bar!.Fill, toggle.IsOn, toggle.Mark!.IsActive));
    }

    [Theory]
    [InlineData(Align.Top)]
    [InlineData(Align.Bottom)]
    public void ADropdownOpensOnScreenAndOverEverything(Align place)
    {
        // The holder is as small as the dropdown and masks its children, and sits at the screen's
        // top or bottom edge, so the list has to escape the mask and open towards the free side.
        var dropdown = Screen.AddChild("Holder").Pin(place, 400, 60).With(new Mask()).AddChild("Pick").AddDropdown(["Normal", "Easy"]);
        dropdown.Changed += index => Heard.Add($"Option {index}");
        var other = AddButton(Screen, "Other");
        Host.Click(dropdown);
        // This click closes the list without reaching the button under it, as Heard later holds
        // only the option.
        Host.Click(other.Box().ScreenPoint);
        Assert.False(dropdown.IsOpen);

        Host.Click(dropdown);
        Host.Click(dropdown.Object.Find("List/Options/Option 1")!);
        Assert.Equal(["Option 1"], Heard);
        Assert.Equal(("Easy", false), (dropdown.Label!.Value, dropdown.IsOpen));
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretAndKeepsKeysFromTheGame()
    {
        var field = Screen.AddChild("Name").Sized(400, 60).AddTextField("Your name");
        field.MaxLength = 8;
        field.Submitted += Heard.Add;
        Host.Type("unheard");
        Host.Click(field);
        Host.Type("<b>c😀");
        // Backspace removes the whole emoji, leaving four characters, and Left puts the caret
        // before the c. The paste loses its line break first and is then cut to the four places
        // left under MaxLength, giving 1234.
        Host.PressKey(Key.Backspace);
        Host.PressKey(Key.Left);
        Device.Clipboard.Text = "12\n3456";
        Host.PressKey(Key.V, Key.Control);
        Assert.Equal("<b>1234c", field.Label.PlainText);

        // A click near the left edge puts the caret before the first letter, so Delete takes the
        // opening bracket.
        Host.Click(field.Box.ScreenRect.Min + new Vector2(5, 30));
        Host.PressKey(Key.Delete);
        Host.Send(new InputEvent.KeyPressed(Key.Enter));
        Assert.Equal(["b>1234c"], Heard);
        Assert.False(Input.WasPressed(Key.Enter) || Input.IsTyping);
    }

    [Fact]
    public void AClickAnywhereOnATextPutsTheCaretBetweenWholeLetters()
    {
        // Letters of 1, 4, 2, 8 and 1 UTF-16 units: the caret may stand at 0, 1, 5, 7, 15 or 16
        // only.
        const string name = "a👍🏽e\u0301👨‍👩‍👧b";
        var field = Screen.AddChild("Name").Sized(400, 60).AddTextField();
        var rect = field.Box.ScreenRect;
        for (var x = rect.Min.X; x < rect.Max.X; x += 2)
        {
            // The value is set afresh because the bar typed at the previous point is still in it.
            field.Value = name;
            Host.Click(new Vector2(x, (rect.Min.Y + rect.Max.Y) / 2));
            Host.Type("|");
            var typed = field.Value;
            var at = typed.IndexOf('|');
            Assert.Equal(name, typed.Remove(at, 1));
            Assert.Contains(at, StringInfo.ParseCombiningCharacters(name).Append(name.Length));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCaretStaysInSightAndTheFocusGoesWithThePanel(bool multiline)
    {
        var panel = Screen.Add(new Panel { IsVisible = true });
        var field = Screen.AddChild("Message").Sized(300, 120).AddTextField(multiline: multiline);
        Host.Click(field);
        Host.Type(string.Join(' ', Enumerable.Repeat("word", 40)));
        Assert.True(field.Box.ScreenRect.Contains(field.Caret.Box.ScreenPoint));
        // Text of several lines scrolls up, a single line scrolls left.
        Assert.True(multiline ? field.Label.Box.Offset.Y > 100 : field.Label.Box.Offset.X < -100);

        panel.Hide();
        Host.Step();
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void DraggingAListCancelsTheClickAndItCoastsOn()
    {
        var list = AddList();
        var item = list.Content.Children[2];
        var start = item.Position.Y;
        Host.Drag(item, item.Box().ScreenPoint + new Vector2(0, 150));
        Assert.InRange(item.Position.Y - start, 150, 170);
        Host.Run(2);
        Assert.InRange(item.Position.Y - start, 200, 400);
        Assert.Empty(Heard);

        list.ScrollToTop();
        // Mostly sideways, a way this list does not scroll, so it remains a click.
        Host.Drag(item, item.Box().ScreenPoint + new Vector2(60, 5));
        Assert.Equal(["Item 2"], Heard);
    }

    [Fact]
    public void AListTakesTheWheelAndStopsAtItsEnds()
    {
        var list = AddList();
        var last = list.Content.Children[^1];
        // Items are 100 high in a view of 400, so the sixth is out of sight and the host refuses
        // to click it.
        Assert.Throws<TestHostException>(() => Host.Click(list.Content.Children[5]));
        Host.MoveTo(list.Object);
        Host.Wheel(-100);
        // The list has used up the wheel, so the game reads zero.
        Assert.Equal(0, Input.Wheel);
        Host.Run(1);
        Assert.Equal(0, list.NormalizedPosition.Y);
        Host.Click(last);

        Host.Drag(list.Thumb!, new Vector2(1100, 1000));
        Assert.Equal(1, list.NormalizedPosition.Y);
        list.ScrollTo(list.Content.Children[10]);
        // The list spans 340 to 740 on the screen, so 540 is its middle.
        Assert.Equal(540, list.Content.Children[10].Position.Y, 0.01f);

        foreach (var item in list.Content.Children.Skip(2)) item.SetActive(false);
        // Two items no longer fill the view, so the first returns to the top: 740 - 50 = 690.
        Assert.Equal(690, list.Content.Children[0].Position.Y, 0.01f);
        Host.MoveTo(Vector2.Zero);
        Host.Wheel(2);
        Assert.Equal(2, Input.Wheel);
    }

    private ScrollView AddList()
    {
        var list = Screen.AddChild("List").Sized(300, 400).AddScrollView();
        list.Content.Column();
        for (var i = 0; i < 20; i++) AddButton(list.Content, $"Item {i}");
        return list;
    }
}
