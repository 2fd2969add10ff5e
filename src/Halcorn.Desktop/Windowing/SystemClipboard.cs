/*
 * Passes text to and from the desktop's clipboard, reading null as empty.
 */
using static SDL.SDL3;

namespace Halcorn.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
}
