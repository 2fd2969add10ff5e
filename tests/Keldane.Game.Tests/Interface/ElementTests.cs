/*
 * Puts single interface elements on a quiet scene, works them by clicks, option changes or balance
 * changes, and checks what they show and how often they act. Each test builds its elements with
 * game.Show and reads their state straight afterwards, running the game only where a count, a
 * removal or a layout needs time.
 */
namespace Keldane.Tests.Interface;

public sealed class ElementTests
{
    [Fact]
    public void AConfirmButtonActsOnTheSecondTapIsDisarmedByItsViewAndThenSpinsAndRefuses()
    {
        using var game = Sketch.QuietScene();
        var (actions, refusals) = (0, 0);
        var button = game.Show(
            root => root.Button("Sell", "SELL").AsButton(() => actions++, confirm: true, spins: true, disarmedBy: View.ToastView));
        button.OnClickDisabledEvent = _ => refusals++;

        game.Click(button);
        Assert.True(button.ButtonSymbol!.Object.IsActive);
        // The first click armed the button. Showing and closing the toast view named in disarmedBy
        // must take that back, so the next click only arms it again and the action count stays 0.
        HUDManager.Instance.ViewToast(new() { Title = "Any" });
        Sketch.Get<ToastView>().CloseView();
        Assert.False(button.ButtonSymbol.Object.IsActive);

        game.Click(button);
        Assert.Equal(0, actions);
        game.Click(button);
        // The click before this one acted and started the spinner, so this one is refused: one
        // action, one refusal, still spinning.
        game.Click(button);
        Assert.Equal((1, 1, true), (actions, refusals, button.ButtonSpinner!.IsActive));
    }

    [Fact]
    public void TheBotPressesTheFirstButtonOfAnIdUntilThatIsGone()
    {
        using var game = Sketch.QuietScene();
        const ElementButtonID id = ElementButtonID.InGame_Claim_Perk_Button;
        List<string> pressed = [];
        ElementButton Add(string name) => game.Show(root => root.Button(name, name).AsButton(() => pressed.Add(name), id));

        var first = Add("first");
        Add("second");
        id.ClickInteractable();
        first.Object.Destroy();
        game.Step();
        // The button called second was added while first held the id, and does not inherit it. The
        // next press goes to third, the one added after first was destroyed and a step had run.
        Add("third");
        id.ClickInteractable();

        Assert.Equal(["first", "third"], pressed);
    }

    /// <summary>
    /// With both range values 0, the number 250 counts up from 0, while 0 counts down from the 40
    /// already shown. Text that is no number takes the given range, 10 to 20, or leaves the 40
    /// alone when the range is empty.
    /// </summary>
    [Theory]
    [InlineData("250", 0, 0, 0, 250)]
    [InlineData("0", 0, 0, 40, 0)]
    [InlineData("words", 10, 20, 10, 20)]
    [InlineData("words", 0, 0, 40, 40)]
    public void AValueIsCounted(string value, int from, int to, int start, int end)
    {
        using var game = Sketch.QuietScene();
        var item = game.Show(root => root.Price("Price", null, "40").AsItem());

        item.ApplyOptions(new ElementOptions { CustomValue = value, LerpDuration = 10, LerpValues = new Vector2(from, to) });
        game.Step();
        // One step of the ten-second count has already passed, hence the margin of 3 around the
        // start.
        Assert.InRange(int.Parse(item.ValueText), start - 3, start + 3);
        game.Run(10);
        Assert.Equal($"{end}", item.ValueText);
    }

    [Fact]
    public void ACounterThatStartsHiddenAtZeroComesBackAndAPriceFollowsTheBalance()
    {
        using var game = Sketch.QuietScene();
        StatsManager.Scrolls.Set(0);
        var counter = game.Show(root => root.Balance(Currencies.Scroll, hideOnZero: true));
        var price = game.Show(root => root.Price("Price", null).AsPrice(Currencies.Gem, 1));
        // The price begins as 1 gem and becomes 5 scrolls. The 100 gems set below would cover it
        // in the old currency, so the colour shows which balance it follows: 4 scrolls are too
        // few, 5 are just enough.
        price.ChangeCurrencyAndCost(5, Currencies.Scroll);
        Assert.False(counter.IsActive);

        StatsManager.Scrolls.Set(4);
        StatsManager.Gems.Set(100);
        Assert.Equal((true, "4"), (counter.IsActive, counter.Require<ElementItem>().ValueText));
        Assert.Equal(SettingsManager.UISettings.ElementCanNotAffordColor, price.textObjectPro!.Color);

        StatsManager.Scrolls.Set(5);
        Assert.Equal(SettingsManager.UISettings.ElementCanAffordColor, price.textObjectPro.Color);
    }

    [Fact]
    public void ABadgeGoesForGoodOnceItsButtonIsTapped()
    {
        using var game = Sketch.QuietScene();
        const ElementButtonID id = ElementButtonID.Menu_Quest_View;
        SceneObject AddBadge() => game.Show(root => root.Button("Quests", "Quests").AsButton(id: id).Object.Badge().With(
            new ElementBadge(),
            new BadgeVisibilityHandler
            {
                BadgeKey = "SEEN", TriggerType = BadgeVisibilityHandler.Trigger.ButtonIdClicked, ButtonIDClicked = id,
            }));

        var badge = AddBadge();
        Assert.True(badge.IsActive);
        game.Click(badge.Parent!);

        Assert.False(badge.IsActive);
        // A new badge with the same key starts hidden, so the tap is remembered by key and not by
        // the badge that saw it.
        Assert.False(AddBadge().IsActive);
    }

    [Fact]
    public void ATabShowsItsPageAndTakesTheFocus()
    {
        using var game = Sketch.QuietScene();
        var tabs = game.Show(
            root => root.TabStrip("Tabs").AsTabs(("Stats", "Stats", root.AddChild("A")), ("Talents", "Talents", root.AddChild("B"))));
        game.Run(1.1f);

        game.Click(tabs.TabButtons[1]);

        // Whole lists are compared, so the first tab has to give up its page and its focus icon as
        // the second gains them.
        Assert.Equal([false, true], tabs.tabContainers.Select(page => page.IsActive));
        Assert.Equal([false, true], tabs.TabButtons.Select(button => button.FocusIcon!.IsActive));
    }
}
