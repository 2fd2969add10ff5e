using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Halcorn.Desktop;

/// <summary>A resizable native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinimumWidth = 320;
    public const int MinimumHeight = 180;
    public const int StencilBits = 8;

    private const int DepthBits = 24;
    internal const float LargestShareOfDesktop = 0.9f;

    private SDL_Window* handle;
    private SDL_GLContextState* context;
    private bool? verticalSync;

    /// <exception cref="WindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
    {
        StartVideo(title);
        try
        {
            Open(title, width, height);
        }
        catch (WindowException)
        {
            Dispose();
            throw;
        }

        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a dense display is larger than the size that the desktop reports.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for each unit of the coordinates in which the desktop reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle) is > 0 and var density ? density : 1;

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether keys also arrive as text, which brings up the input method or the on-screen keyboard.</summary>
    public bool AcceptsText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            if (value != AcceptsText)
            {
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetVerticalSync(bool isOn)
    {
        if (verticalSync != isOn)
        {
            verticalSync = isOn;
            SDL_GL_SetSwapInterval(isOn ? 1 : 0);
        }
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(handle, width, height);
        SDL_SyncWindow(handle);
    }

    /// <summary>Tells the player something in a box of the desktop's own, and waits until it is dismissed.</summary>
    public void ShowMessage(string message) => Tell(SDL_GetWindowTitle(handle), message, handle);

    /// <summary>
    /// Tells the player something when there is no window, such as why the game cannot start: a player who started it from the
    /// desktop sees no console. Where there is no desktop to show a box on, nothing is shown.
    /// </summary>
    public static void ShowMessage(string title, string message) => Tell(title, message, null);

    private static void Tell(string? title, string message, SDL_Window* owner)
    {
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, MessageLines.Of(message), owner);
    }

    /// <summary>Shows what has been drawn since the last call.</summary>
    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
            context = null;
        }

        if (handle != null)
        {
            SDL_DestroyWindow(handle);
            handle = null;
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new WindowException($"{title} needs a display, and none could be opened ({SDL_GetError()}).");
        }

        // With no desktop SDL falls back on a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new WindowException($"{title} needs a display, and none was found.");
        }
    }

    private void Open(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (firstWidth, firstHeight) = FirstSize(width, height);
        handle = SDL_CreateWindow(title, firstWidth, firstHeight, flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
        {
            throw new WindowException($"{title} needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(handle, MinimumWidth, MinimumHeight);
    }

    /// <summary>The size the window opens at on the primary display, in the coordinates of the desktop.</summary>
    private static (int Width, int Height) FirstSize(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Fit(width, height, desktop.w, desktop.h, SDL_GetDisplayContentScale(display))
            : (width, height);
    }

    /// <summary>
    /// Where the desktop counts in raw pixels, the window enlarges itself by the user's chosen scale. Whatever size was asked for,
    /// the window never opens larger than a share of the desktop's usable area, which leaves room for the frame that the desktop
    /// draws around it: edges off the screen could be neither seen nor reached. The shape is kept, as the interface lays itself out
    /// by the shape alone.
    /// </summary>
    internal static (int Width, int Height) Fit(int width, int height, int desktopWidth, int desktopHeight, float contentScale)
    {
        var largestThatFits = LargestShareOfDesktop * Math.Min(desktopWidth / (float)width, desktopHeight / (float)height);
        var scale = Math.Min(Math.Max(1, contentScale), largestThatFits);
        return ((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
    }
}
