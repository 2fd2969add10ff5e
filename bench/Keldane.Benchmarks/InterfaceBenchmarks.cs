/*
 * Measures a frame of the interface without drawing it. BuildScreens puts the hidden screens and
 * then the shown one under one canvas, and keeps a text of the shown screen as the counter.
 * FrameWithNoWindow changes that counter and runs a frame; FrameAndPaintList does the same and
 * then collects the paint list, so the gap between the two results is the price of collecting.
 */
using BenchmarkDotNet.Attributes;
using Halcorn.Engine.UI;

namespace Keldane.Benchmarks;

/// <summary>A shown screen of 300 objects whose counter changes every frame, 60 hidden ones like it, and a resting mouse.</summary>
public class InterfaceBenchmarks
{
    private const int HiddenScreens = 60;
    private const int Cards = 100;

    private Runtime runtime = null!;
    private Text counter = null!;
    private int count;

    [GlobalSetup]
    public void BuildScreens()
    {
        runtime = new Runtime(new RuntimeOptions { ProfileFolder = Path.GetTempPath() });
        var root = Scenes.Spawn("Interface").With(new Canvas());
        for (var i = 0; i < HiddenScreens; i++) AddScreen(root, visible: false);
        counter = AddScreen(root, visible: true).GetInChildren<Text>()!;
        Input.Enqueue(new InputEvent.PointerMoved(new Vector2(500)));
    }

    [GlobalCleanup]
    public void EndGame() => runtime.Dispose();

    [Benchmark]
    public void FrameWithNoWindow()
    {
        // The number goes from 999 back to 0, so the text differs from the one of the frame
        // before.
        counter.Value = $"{++count % 1000}";
        runtime.Frame(1 / 60f);
    }

    [Benchmark]
    public int FrameAndPaintList()
    {
        FrameWithNoWindow();
        // The result is returned so that the collecting can't be optimised away as unused work.
        return PaintList.Collect().Version + counter.Runs.Count;
    }

    private static SceneObject AddScreen(SceneObject root, bool visible) => root.AddChild("Screen", screen =>
    {
        var list = screen.With(new Canvas(), new Panel { IsVisible = visible }).AddScrollView();
        list.Content.Grid(150, 100);
        for (var i = 0; i < Cards; i++)
        {
            // A card is three objects, itself, its icon and its value, so 100 cards make the 300
            // objects of a screen.
            var card = list.Content.AddChild("Card").Painted(null).Row().With(new Button());
            card.AddChild("Icon").Sized(40, 40).Painted(null);
            card.AddChild("Value").Add(new Text { Value = "120" });
        }
    });
}
