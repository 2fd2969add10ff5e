namespace Keldane;

public static class TextExtensions
{
    /// <summary>Shows the message a character at a time, as a typewriter would.</summary>
    public static Routine TypeInText(this Text text, string message, float delay, Action? callback = null) =>
        Core.Interval(message.Length, delay, i => text.Value = message[..(i + 1)], callback);
}
