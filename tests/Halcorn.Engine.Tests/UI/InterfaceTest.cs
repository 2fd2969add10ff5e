using Halcorn.Engine.UI;

namespace Halcorn.Engine.Tests;

/// <summary>A running game with an empty canvas that fills a 1920×1080 screen.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest() => Screen = Scenes.Spawn("Screen").With(new Canvas());

    protected TestHost Host { get; } = new();

    protected SceneObject Screen { get; }

    protected List<string> Heard { get; } = [];

    protected static IReadOnlyList<PaintItem> Painted => PaintList.Collect().Items;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertAt(SceneObject target, float x, float y, float width, float height)
    {
        var rect = target.Box().ScreenRect;
        Assert.Equal(new Vector4(x, y, width, height), Vector4.Round(new Vector4(rect.X, rect.Y, rect.Width, rect.Height)));
    }

    /// <summary>A button that notes its name when it is clicked.</summary>
    protected SceneObject AddButton(SceneObject parent, string name) =>
        parent.AddChild(name).Sized(200, 100).Painted(null).With(new Button(() => Heard.Add(name)));
}
