using SDL;
using Silk.NET.OpenGL;

namespace Halcorn.Desktop;

/// <summary>Runs a game in a window: takes its input, steps it, draws it and plays its sound.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Nothing is drawn while the window is minimised, so vertical sync no longer holds the loop back.</summary>
    private const int MinimisedFrameCap = 20;

    private readonly Runtime runtime;
    private readonly StopSignals stopSignals;
    private readonly FramePacer pacer = new();
    private bool closed;

    /// <exception cref="WindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public DesktopHost(Runtime runtime, string title, int width, int height)
    {
        this.runtime = runtime;
        Window = new GameWindow(title, width, height);
        stopSignals = new StopSignals();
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

    public bool IsOpen => !closed && !stopSignals.IsRaised && !runtime.IsQuitRequested;

    /// <summary>Returns when the player closes the window or the game quits.</summary>
    public void Run()
    {
        while (IsOpen) RunFrame();
    }

    public unsafe void RunFrame()
    {
        var seconds = pacer.NextFrame(Window.IsMinimised ? MinimisedFrameCap : Display.FrameCap);
        for (SDL_Event e; SDL3.SDL_PollEvent(&e);) closed |= e.Type == SDL_EventType.SDL_EVENT_QUIT;
        MeasureWindow();
        Advance(seconds);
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

    private void Draw()
    {
        Window.Gl.ClearColor(0.05f, 0.08f, 0.16f, 1);
        Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
