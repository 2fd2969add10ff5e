using System.Runtime;
using Halcorn.Desktop.Audio;
using Halcorn.Desktop.Painting;
using Halcorn.Desktop.Rendering;
using Halcorn.Engine.UI;

namespace Halcorn.Desktop;

/// <summary>Runs a game in a window: takes its input, steps it, draws it and plays its sound.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Nothing is drawn while the window is minimised, so vertical sync no longer holds the loop back.</summary>
    private const int MinimisedFrameCap = 20;

    private readonly Runtime runtime;
    private readonly SceneRenderer renderer;
    private readonly InterfaceOverlay overlay;
    private readonly AudioOutput audio;
    private readonly EventPump events;
    private readonly StopSignals stopSignals;
    private readonly FramePacer pacer = new();
    private readonly PointerShapes pointerShapes = new();
    private Scene? mainScene;

    /// <exception cref="WindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public DesktopHost(Runtime runtime, string title, int width, int height)
    {
        this.runtime = runtime;
        NativeHeap.Configure();
        Window = new GameWindow(title, width, height);
        renderer = new SceneRenderer(Window.Gl);
        overlay = new InterfaceOverlay(renderer);
        audio = AudioOutput.Open();
        events = new EventPump(Window);
        stopSignals = new StopSignals();
        Text.Measurer = overlay.Measurer;
        Device.Clipboard = new SystemClipboard();
        Display.IsPresented = true;
        MeasureWindow();
    }

    /// <summary>Raised after every frame of the game, whether or not it is drawn.</summary>
    public event Action? FrameEnded;

    public GameWindow Window { get; }

    /// <summary>
    /// When set, the game leaves the wall clock: each drawn frame runs so many frames of exactly 1/60 s, just as they would
    /// run with no window.
    /// </summary>
    public int? StepsPerDrawnFrame { get; set; }

    public bool IsOpen => !events.IsCloseRequested && !stopSignals.IsRaised && !runtime.IsQuitRequested;

    /// <summary>Returns when the player closes the window or the game quits.</summary>
    public void Run()
    {
        while (IsOpen) RunFrame();
    }

    public void RunFrame()
    {
        var seconds = pacer.NextFrame(Window.IsMinimised ? MinimisedFrameCap : Display.FrameCap);
        events.Pump();
        MeasureWindow();
        Advance(seconds);
        if (Scenes.Active != mainScene) CollectTheSceneBefore();
        audio.Update();
        Window.AcceptsText = Input.IsTyping;
        pointerShapes.Show(Input.Cursor);
        if (Window.IsMinimised) return;

        Draw();
        Window.SetVerticalSync(Display.VerticalSync);
        Window.Present();
    }

    /// <summary>Draws the game as it stands and returns the picture.</summary>
    public Screenshot Capture()
    {
        Draw();
        return new Screenshot(Window.Gl, (int)Display.Size.X, (int)Display.Size.Y);
    }

    public void Dispose()
    {
        audio.Dispose();
        overlay.Dispose();
        renderer.Dispose();
        pointerShapes.Dispose();
        stopSignals.Dispose();
        Window.Dispose();
    }

    private void MeasureWindow()
    {
        // Some desktops report a minimised window as having no size, and the layout must not collapse for that.
        if (Window.IsMinimised) return;
        var (width, height) = Window.PixelSize;
        Display.Size = new Vector2(width, height);
    }

    private void Advance(float seconds)
    {
        for (var i = 0; i < (StepsPerDrawnFrame ?? 1) && IsOpen; i++)
        {
            runtime.Frame(StepsPerDrawnFrame is null ? seconds : Clock.LongestTick);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>
    /// The collector never moves large arrays, such as a level's merged scenery or a track of music while it is made, unless
    /// asked, and the holes that they leave between those still in use stay with the process. So the garbage of the scene
    /// before is cleared and the large arrays are moved together in the frame that starts a new one, which waits on its
    /// loading anyway.
    /// </summary>
    private void CollectTheSceneBefore()
    {
        mainScene = Scenes.Active;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void Draw()
    {
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        renderer.Render(width, height);
        overlay.Paint(width, height);
    }
}
