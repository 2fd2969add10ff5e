using Halcorn.Desktop.Painting;
using Halcorn.Engine.UI;
using Keldane.Content;
using SkiaSharp;

namespace Halcorn.Desktop.Tests;

/// <summary>Paints in memory, at one pixel to the unit. The box under test covers pixels 100 to 300 across and 100 to 200 down.</summary>
public sealed class InterfacePainterTests : IDisposable
{
    /// <summary>How far a letter's ink may stop short of the room that it takes.</summary>
    private const int SideBearing = 5;

    private readonly TestHost host = new();
    private readonly InterfacePainter painter = new((_, _) => null, card: null);
    private readonly SKBitmap picture = new(400, 300);
    private readonly SceneObject box;

    public InterfacePainterTests()
    {
        Text.Measurer = painter.Measurer;
        box = Scenes.Spawn("Interface").With(new Canvas()).AddChild("Box").Pin(Align.TopLeft, 200, 100, 100, -100);
    }

    public void Dispose()
    {
        picture.Dispose();
        painter.Dispose();
        host.Dispose();
    }

    [Fact]
    public void AWidenedBoxKeepsItsCornersRimGradientAndShadow()
    {
        box.Painted(new ShapeSprite
        {
            Radius = 20, Top = new(1, 0, 0), Bottom = new(0, 0, 1), Rim = new(Color.White, 4), Shadow = Shadow.Below(10, opacity: 1),
        });
        Paint();

        Assert.Equal([0, 0, 0], Alphas((101, 101), (298, 101), (300, 150)));
        (int X, int Y)[] rim = [(101, 150), (298, 150), (200, 101), (200, 198)];
        Assert.All(rim, at => Assert.Equal(SKColors.White, picture.GetPixel(at.X, at.Y)));
        Assert.True(picture.GetPixel(200, 110).Red > 200 && picture.GetPixel(200, 190).Blue > 200);
        Assert.Equal(SKColors.Black, picture.GetPixel(200, 205));
    }

    [Theory]
    [InlineData(FillMode.FromLeft, 130, 150, 170, 150)]
    [InlineData(FillMode.FromRight, 270, 150, 230, 150)]
    [InlineData(FillMode.FromTop, 200, 115, 200, 135)]
    [InlineData(FillMode.FromBottom, 200, 185, 200, 165)]
    [InlineData(FillMode.Clockwise, 290, 110, 290, 190)]
    [InlineData(FillMode.Anticlockwise, 110, 110, 290, 110)]
    public void AQuarterFillShowsItsOwnQuarter(FillMode mode, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        box.Add(new Image { Sprite = new ShapeSprite { Radius = 4 }, Fill = 0.25f, FillMode = mode });
        Paint();

        Assert.Equal([255, 0], Alphas((shownX, shownY), (hiddenX, hiddenY)));
    }

    [Fact]
    public void MasksCutAndGroupsFade()
    {
        box.With(new Mask { Radius = 30 }, new CanvasGroup { Alpha = 0.6f }).AddChild("Large").Fill(-50).Painted(null, new Color(0, 1, 0));
        Paint();

        Assert.Equal([153, 0, 0], Alphas((200, 150), (90, 150), (102, 102)));
        Assert.Equal(0, picture.GetPixel(200, 150).Red);
    }

    [Fact]
    public void TextIsAsWideAsMeasuredAndFollowsItsChanges()
    {
        var text = box.Add(new Text { Value = "Hello, maze", Size = 30, Align = Align.Left });
        Paint();
        var rightmost = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Max(pixel => pixel.Index % picture.Width);
        Assert.Equal(100 + painter.Measurer.Width(text.Value, text.Size, text.Weight), rightmost, tolerance: 3f);
        Assert.DoesNotContain(SKColors.Red, picture.Pixels);

        (text.Value, text.Outline) = ("Hello, <color=#FF0000>maze</color>", new Stroke(new Color(0, 0, 1), 3));
        Paint();
        Assert.All([SKColors.White, SKColors.Red, SKColors.Blue], color => Assert.Contains(color, picture.Pixels));
    }

    /// <summary>
    /// Lamed rises above the other letters and final nun reaches below the line, so the highest ink is lamed's and the lowest
    /// is nun's. Written from the right, the first letter stands to the right of the second.
    /// </summary>
    [Theory]
    [InlineData("\u05DC\u05DF", true)]
    [InlineData("Ann \u05DC\u05DF", true)]
    [InlineData("\u05DF\u05DC 12", false)]
    public void HebrewReadsFromTheRightAmongLatinAndNumbers(string name, bool lamedOnTheRight)
    {
        var text = box.Add(new Text { Value = name, Size = 60, Align = Align.Left, Wrap = false });
        Paint();
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128).Select(pixel => (X: pixel.Index % picture.Width, Y: pixel.Index / picture.Width)).ToList();
        var (highest, lowest) = (inked.MinBy(at => at.Y), inked.MaxBy(at => at.Y));
        Assert.Equal(lamedOnTheRight, highest.X > lowest.X);

        var rightmost = inked.Max(at => at.X);
        Assert.Equal(100 + painter.Measurer.Width(text.Value, text.Size, text.Weight), rightmost, tolerance: 6f);
    }

    /// <summary>Open Sans lacks none of these letters; a letter that Unicode leaves unassigned no font has.</summary>
    [Theory]
    [InlineData("Ann", true)]
    [InlineData("\u05D3\u05B8\u05BC\u05D5\u05B4\u05D3", true)]
    [InlineData("Zo\u00EB \u041C\u0430\u0448\u0430 \u0394", true)]
    [InlineData("\u202E", true)]
    [InlineData("\u0378", false)]
    [InlineData("Ann\uE000", false)]
    public void OnlyLettersThatSomeFontHasCountAsDrawable(string name, bool drawable) =>
        Assert.Equal(drawable, name.EnumerateRunes().All(painter.Measurer.CanDraw));

    /// <summary>Where Open Sans lacks a letter, a font of the machine's draws it: no letter is left an empty box.</summary>
    [ScriptFontsTheory]
    [InlineData("\u674E\u5C0F\u9F99")]
    [InlineData("\u3053\u3093\u306B\u3061\u306F")]
    [InlineData("\uC548\uB155\uD558\uC138\uC694")]
    [InlineData("\u0645\u0631\u062D\u0628\u0627")]
    [InlineData("\u0928\u092E\u0938\u094D\u0924\u0947")]
    [InlineData("Ana\U0001F600")]
    [InlineData("Li \u674E, \u2764\uFE0F")]
    public void NamesInEveryScriptAreDrawnWholeAndAsWideAsMeasured(string name)
    {
        Assert.All(name.EnumerateRunes(), letter => Assert.True(painter.Measurer.CanDraw(letter), $"U+{letter.Value:X4}"));
        var rightToLeft = Bidi.VisualRuns(name).Single().IsRightToLeft;
        var shaped = Fonts.Shaped(name, FontWeight.SemiBold, rightToLeft);
        Assert.DoesNotContain(shaped.Runs.SelectMany(run => run.Glyphs), glyph => glyph == 0);

        var text = box.Add(new Text { Value = name, Size = 40, Align = Align.Left, Wrap = false });
        Paint();
        var rightmost = Inked(0).Max(at => at.X);
        Assert.Equal(100 + painter.Measurer.Width(text.Value, text.Size, text.Weight), rightmost, tolerance: 6f);
    }

    /// <summary>A family joined by invisible joiners and a hand with its skin tone are each one picture, not several.</summary>
    [ScriptFontsTheory]
    [InlineData("\U0001F469\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("\U0001F44D\U0001F3FD")]
    public void AnEmojiSequenceStaysInOneFontAndMakesOnePicture(string emoji)
    {
        var run = Assert.Single(Fonts.Shaped(emoji, FontWeight.Regular, rightToLeft: false).Runs);
        Assert.NotEqual(0, Assert.Single(run.Glyphs));
    }

    /// <summary>
    /// Lam stands tall and final noon dips below the line. Joined, lam takes another form than it has alone; written from the
    /// right, it stands to the right of the noon, also after a Latin word.
    /// </summary>
    [ScriptFontsTheory]
    [InlineData("\u0644\u0646")]
    [InlineData("Ann \u0644\u0646")]
    public void ArabicJoinsItsLettersAndReadsFromTheRight(string name)
    {
        var lamAlone = Assert.Single(Fonts.Shaped("\u0644", FontWeight.SemiBold, rightToLeft: true).Runs.Single().Glyphs);
        var joined = Fonts.Shaped("\u0644\u0646", FontWeight.SemiBold, rightToLeft: true).Runs.Single().Glyphs;
        Assert.Equal(2, joined.Length);
        Assert.DoesNotContain(lamAlone, joined);

        box.Add(new Text { Value = name, Size = 60, Align = Align.Left, Wrap = false });
        Paint();
        var latin = painter.Measurer.Width(name.AsSpan(0, name.IndexOf('\u0644', StringComparison.Ordinal)), 60, FontWeight.SemiBold);
        var inked = Inked(128).Where(at => at.X > 100 + latin).ToList();
        Assert.True(inked.MinBy(at => at.Y).X > inked.MaxBy(at => at.Y).X, "lam is not to the right of noon");
    }

    /// <summary>
    /// Typed, Backspace, Home, Right, Right, Backspace. The caret stands where the next key acts: after Home at the right end of
    /// the ink, and two letters on in a gap that the ink leaves there, since alef joins no letter after it and Hebrew joins
    /// none. A click in that gap puts the caret there again.
    /// </summary>
    [ScriptFontsTheory]
    [InlineData("\u0628\u0627\u0628\u0627", 1, "\u0628\u0628")]
    [InlineData("\u05E9\u05DC\u05D5\u05DD", 2, "\u05E9\u05D5")]
    public void TheCaretInANameWrittenFromTheRightStandsWhereTheKeysAct(string name, int gapFromTheRight, string left)
    {
        var field = box.AddTextField();
        host.Click(field);
        host.Type(name);
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Home);
        var columns = InkedColumnsOf(field);
        Assert.InRange(CaretX(field), columns.Max() + 1, columns.Max() + SideBearing);

        host.PressKey(Key.Right);
        host.PressKey(Key.Right);
        var gaps = columns.Zip(columns.Skip(1)).Where(pair => pair.Second > pair.First + 1).ToList();
        var (inkEnds, inkStarts) = gaps[^gapFromTheRight];
        Assert.InRange(CaretX(field), inkEnds + 1, inkStarts);

        host.PressKey(Key.End);
        host.Click(new Vector2((inkEnds + inkStarts + 1) / 2f, field.Box.ScreenRect.Center.Y));
        host.PressKey(Key.Backspace);
        Assert.Equal(left, field.Value);
    }

    /// <summary>An emoji is drawn in its own colours whatever the text's colour, and its shadow is a shadow, not a copy.</summary>
    [ScriptFontsTheory]
    [InlineData("Ana\U0001F600")]
    public void EmojiKeepTheirColoursAndCastPlainShadows(string name)
    {
        var text = box.Add(new Text { Value = name, Size = 60, Align = Align.Left, Wrap = false, Color = Color.White });
        Paint();
        var lowestYellow = YellowRows().Max();

        text.Shadow = new Shadow(Color.Black, new Vector2(0, -30));
        Paint();
        Assert.Equal(lowestYellow, YellowRows().Max());
    }

    [Fact]
    public void EverySpriteOfTheKitPaintsAndAMisspeltGlyphIsReported()
    {
        var image = box.Add(new Image());
        var fields = typeof(Icons).GetFields().Concat(typeof(Skin).GetFields()).Where(field => field.FieldType == typeof(Sprite));
        foreach (var field in fields.Where(field => field.Name != nameof(Skin.Blank)))
        {
            image.Sprite = Assert.IsAssignableFrom<Sprite>(field.GetValue(null));
            Paint();
            Assert.True(picture.GetPixelSpan().ContainsAnyExcept((byte)0), $"{field.Name} is invisible");
        }

        Assert.Empty(host.Errors);
        image.Sprite = new GlyphSprite("Sowrd");
        Paint();
        Paint();
        Assert.Contains("Sowrd", Assert.Single(host.Errors));
    }

    private Fonts Fonts => (Fonts)painter.Measurer;

    private static float CaretX(TextField field) => field.Caret.Box.ScreenRect.Center.X;

    /// <summary>The columns of pixels in which a field's light letters leave ink inside its rim, painted without the caret.</summary>
    private List<int> InkedColumnsOf(TextField field)
    {
        field.Caret.Enabled = false;
        Paint();
        var inside = field.Label.Object.Parent!.Box().ScreenRect;
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128)
            .Select(pixel => new Vector2(pixel.Index % picture.Width, Display.ReferenceSize.Y - (pixel.Index / picture.Width)));
        return [.. inked.Where(inside.Contains).Select(at => (int)at.X).Distinct().Order()];
    }

    private IEnumerable<(int X, int Y)> Inked(int alpha) =>
        picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > alpha).Select(pixel => (pixel.Index % picture.Width, pixel.Index / picture.Width));

    private IEnumerable<int> YellowRows() => picture.Pixels.Index()
        .Where(pixel => pixel.Item is { Alpha: > 200, Red: > 200, Green: > 150, Blue: < 100 }).Select(pixel => pixel.Index / picture.Width);

    private int[] Alphas(params (int X, int Y)[] points) => [.. points.Select(at => (int)picture.GetPixel(at.X, at.Y).Alpha)];

    private void Paint()
    {
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        painter.Paint(canvas, PaintList.Collect().Items);
    }
}
