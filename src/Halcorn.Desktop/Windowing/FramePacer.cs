using System.Diagnostics;
using static SDL.SDL3;

namespace Halcorn.Desktop;

/// <summary>Measures how long frames take and holds them to a cap.</summary>
internal sealed class FramePacer
{
    /// <summary>A stall (a dragged window, a sleeping laptop) must not be played as one leap of the battle.</summary>
    private const double LongestFrameSeconds = 0.1;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the frame, begins the next, and returns the seconds that the game should advance.</summary>
    /// <param name="framesPerSecond">The cap; zero or less for none.</param>
    public float NextFrame(int framesPerSecond)
    {
        var remaining = framesPerSecond > 0 ? 1.0 / framesPerSecond - Stopwatch.GetElapsedTime(frameStart).TotalSeconds : 0;
        if (remaining > 0)
        {
            SDL_DelayPrecise((ulong)(remaining * 1e9));
        }

        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
        return (float)Math.Min(elapsed, LongestFrameSeconds);
    }
}
