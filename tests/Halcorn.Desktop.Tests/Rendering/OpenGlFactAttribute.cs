namespace Halcorn.Desktop.Tests.Rendering;

/// <summary>A test that draws. Where no window can be opened it is skipped with the reason, unless a display is required.</summary>
public sealed class OpenGlFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Obstacle = new(TryToOpenWindow);

    public OpenGlFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("KELDANE_REQUIRE_DISPLAY") is null) Skip = Obstacle.Value;
    }

    private static string? TryToOpenWindow()
    {
        try
        {
            new GameWindow("This test", GameWindow.MinimumWidth, GameWindow.MinimumHeight).Dispose();
            return null;
        }
        catch (WindowException exception)
        {
            return exception.Message;
        }
    }
}
