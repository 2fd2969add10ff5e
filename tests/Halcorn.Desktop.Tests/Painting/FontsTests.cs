/*
 * Checks that text is measured and drawn when Fontconfig finds no fonts. The test points a
 * FontconfigFinder at a configuration of its own and hands it to Fonts, so the fonts installed on
 * the machine play no part. Configuration, cache and empty font directory share a temporary
 * folder, which Dispose deletes.
 */
using Halcorn.Desktop.Painting;
using Halcorn.Engine.UI;
using System.Text;
using SkiaSharp;

namespace Halcorn.Desktop.Tests;

public sealed class FontsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fonts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>On a machine with no fonts of its own, Open Sans draws what it has, and a name in another script is refused.</summary>
    [Fact]
    public void WithNoFontsOnTheMachineTheGameStillMeasuresAndDraws()
    {
        // IsType also fails on null, so the test stops here if the finder could not be opened.
        var fonts = new Fonts(Assert.IsType<FontconfigFinder>(FontconfigFinder.Open(ConfigurationWithNoFonts())));

        Assert.False(fonts.CanDraw(new Rune('\u674E')));
        Assert.True(fonts.CanDraw(new Rune('A')));

        var shaped = fonts.Shaped("Ana \u674E\U0001F600", FontWeight.Bold, rightToLeft: false);
        // The letters that cannot be drawn must still take up room after "Ana ".
        Assert.True(shaped.Advance > fonts.Shaped("Ana ", FontWeight.Bold, rightToLeft: false).Advance);
        using var picture = new SKBitmap(200, 60);
        using var canvas = new SKCanvas(picture);
        using var blob = shaped.ToBlob(30);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.DrawText(blob, 0, 40, ink);
        Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 0);
    }

    private string ConfigurationWithNoFonts()
    {
        var empty = Directory.CreateDirectory(Path.Combine(folder, "none")).FullName;
        var file = Path.Combine(folder, "fonts.conf");
        File.WriteAllText(file, $"""
            <?xml version="1.0"?>
            <fontconfig><dir>{empty}</dir><cachedir>{folder}/cache</cachedir></fontconfig>
            """);
        return file;
    }
}
