using System.Diagnostics;
using static SDL.SDL3;

namespace Halcorn.Desktop;

/// <summary>Measures how long frames take and holds them to a cap.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart;
    private double due;

    /// <summary>Waits out the rest of the frame, begins the next, and returns the seconds that the last one took.</summary>
    /// <param name="framesPerSecond">The cap; zero or less for none.</param>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; a frame that is late anyway starts the count afresh.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(now, framesPerSecond > 0 ? due + 1.0 / framesPerSecond : 0);
        if (due > now) SDL_DelayNS((ulong)((due - now) * NanosecondsPerSecond));

        var previousStart = frameStart;
        frameStart = clock.Elapsed.TotalSeconds;
        return (float)(frameStart - previousStart);
    }
}
