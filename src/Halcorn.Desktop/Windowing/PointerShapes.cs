/*
 * Swaps the system cursor when a different shape is asked for, and owns the one it made last.
 */
using SDL;
using static SDL.SDL3;

namespace Halcorn.Desktop;

/// <summary>Gives the mouse pointer the desktop's own arrow, hand or text beam.</summary>
internal sealed unsafe class PointerShapes : IDisposable
{
    private SDL_Cursor* handle;
    private Cursor shown = Cursor.Arrow;

    public void Show(Cursor cursor)
    {
        if (cursor == shown) return;
        var previous = handle;
        shown = cursor;
        handle = SDL_CreateSystemCursor(cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Beam => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        });
        // The new cursor is set before the old one is destroyed, so the one in use is never freed.
        // On the first change the old one is null.
        SDL_SetCursor(handle);
        SDL_DestroyCursor(previous);
    }

    public void Dispose() => SDL_DestroyCursor(handle);
}
