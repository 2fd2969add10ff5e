/*
 * Checks where anchors, rows, columns and grids put their children, and when text is measured. The
 * tests build a small tree under Screen and compare screen rectangles, counted from the bottom
 * left corner, through AssertAt. Most change the tree or the window afterwards and compare again
 * without stepping a frame, so reading a rectangle must itself bring the layout up to date.
 */
using Halcorn.Engine.UI;

namespace Halcorn.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void AnchorsFollowTheShapeOfTheWindow()
    {
        var group = Screen.AddChild("Plain object");
        var corner = group.AddChild("Corner").Pin(Align.TopRight, 200, 100, -10, -20);
        var bar = group.AddChild("Bar").Dock(Edge.Bottom, 80, (10, 0, 30, 5));
        var half = group.AddChild("Half").Region(0.5f, 0, 1, 1, 10);
        // From the right and top edges: 1920 - 10 - 200 = 1710 and 1080 - 20 - 100 = 960.
        AssertAt(corner, 1710, 960, 200, 100);
        AssertAt(bar, 10, 5, 1880, 80);
        AssertAt(half, 970, 10, 940, 1060);

        // The canvas keeps at least 1920×1080 units and grows along the spare side: 1920×1440
        // here, 2560×1080 for the next size.
        Display.Size = new Vector2(800, 600);
        AssertAt(corner, 1710, 1320, 200, 100);
        Display.Size = new Vector2(1280, 540);
        AssertAt(bar, 10, 5, 2520, 80);
    }

    [Fact]
    public void PositionIsTheScreenPointAndAWrittenOneLasts()
    {
        var holder = Screen.AddChild("Holder").Pin(Align.TopLeft, 400, 400).Scaled(2, 2, 0);
        var icon = holder.AddChild("Icon").Pin(Align.Right, 50, 50);
        // The holder doubles about its centre (200, 880), so its right edge is at 600 and the
        // icon, now 100 wide, is centred at 550.
        Assert.Equal(new Vector3(550, 880, 0), icon.Position);

        icon.Position = new Vector3(300, 700, 0);
        holder.AddChild("Another");
        AssertAt(icon, 250, 650, 100, 100);

        icon.SetParent(Screen);
        AssertAt(icon, 250, 650, 100, 100);

        var flying = new Template("Coin", root => root.Sized(40, 40)).Instantiate(new Vector3(100, 200, 0), parent: holder);
        Assert.Equal(new Vector3(100, 200, 0), flying.Position);
    }

    [Fact]
    public void ARowSharesItsRoomAndFollowsItsChildren()
    {
        var row = Screen.AddChild("Row").Pin(Align.BottomLeft, 1000, 100).Row(spacing: 10, padding: 10);
        var first = row.AddChild("Fixed").Sized(60, 40);
        var one = row.AddChild("One").Flex();
        var two = row.AddChild("Two").Flex(2);
        var ground = row.AddChild("Ground").Floating();
        AssertAt(first, 10, 30, 60, 40);
        // Padding, two gaps and the fixed child leave 1000 - 20 - 20 - 60 = 900, shared 1 to 2.
        // The floating child takes no room.
        AssertAt(one, 80, 10, 300, 80);
        AssertAt(two, 390, 10, 600, 80);
        AssertAt(ground, 0, 0, 1000, 100);

        one.SetActive(false);
        first.SiblingIndex = 2;
        AssertAt(two, 10, 10, 910, 80);

        var late = Scenes.Spawn("Late").Sized(100, 80);
        late.SetParent(row);
        first.Destroy();
        // The destroyed child gives up its room by the next frame: 1000 - 20 - 10 - 100 = 870.
        Host.Step();
        AssertAt(late, 890, 10, 100, 80);
        AssertAt(two, 10, 10, 870, 80);
    }

    [Fact]
    public void NestedLayoutsGrowWithWrappedText()
    {
        var card = Screen.AddChild("Card").Pin(Align.TopLeft).FitWidth(max: 400).Column(spacing: 10);
        var row = card.AddChild("Row").Row();
        row.AddChild("Icon").Sized(100, 20);
        Text.Measurer = new SquareLetters();
        var text = row.AddChild("Text").Add(new Text { Value = "xxxx", Size = 25, LineHeight = 2 });
        var footer = card.AddChild("Footer").Height(30);
        // Four letters of 25 beside the icon make 200; one line of 50, the gap of 10 and the
        // footer of 30 make 90.
        AssertAt(card, 0, 990, 200, 90);

        text.Value = "xxxx xxxx xxxx xxxx xxxx";
        // Capped at 400, the card leaves 300 for text. Two words take 225 and three would take
        // 350, so five words need three lines: 150 + 10 + 30 = 190.
        AssertAt(card, 0, 890, 400, 190);
        AssertAt(footer, 0, 890, 400, 30);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void AGridHasAsManyColumnsAsFit()
    {
        var grid = Screen.AddChild("Grid").Pin(Align.TopLeft, width: 340).Grid(100, 50, spacing: 10);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddChild("Cell")).ToList();
        AssertAt(grid, 0, 970, 340, 110);
        // Three columns need 320 of the 340, and the spare 20 is split between both sides, so the
        // third starts at 10 + 2 × 110 = 230.
        AssertAt(cells[2], 230, 1030, 100, 50);
        AssertAt(cells[3], 10, 970, 100, 50);
    }

    [Fact]
    public void NothingIsMeasuredUntilItIsSeenOrAgainUntilItChanges()
    {
        var font = new SquareLetters();
        Text.Measurer = font;
        var panel = Screen.AddChild("Panel").Column().Add(new Panel());
        panel.Object.AddChild("Label").Add(new Text { Value = "Hidden" });
        Host.MoveTo(new Vector2(500));
        Assert.Empty(Painted);
        Assert.Equal(0, font.Calls);

        panel.Show(instant: true);
        Assert.Single(((Text)Painted.Single().Graphic).Runs);
        // Counted after the first painting, so a second of unchanged frames must add no measuring.
        var calls = font.Calls;
        Host.Run(1);
        Assert.Single(((Text)Painted.Single().Graphic).Runs);
        Assert.Equal(calls, font.Calls);
    }
}
