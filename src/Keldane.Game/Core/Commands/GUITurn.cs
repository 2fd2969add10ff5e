namespace Keldane;

/// <summary>
/// The right to be on the screen that the <see cref="GUICommandInvoker"/> hands a command when it shows it. Only this turn ends
/// itself: a modal can end no turn but the one that it was given, so it can never take another modal's place or let one open over it.
/// </summary>
public sealed class GUITurn
{
    private readonly GUICommandInvoker? queue;

    internal GUITurn(GUICommandInvoker queue, IGUICommand command) => (this.queue, Command) = (queue, command);

    private GUITurn() { }

    /// <summary>The turn of something shown at once, not through the queue: it holds nothing up, and its end moves nothing on.</summary>
    public static GUITurn None { get; } = new();

    /// <summary>What holds the turn; none for <see cref="None"/>.</summary>
    public IGUICommand? Command { get; }

    /// <summary>Lets the next command show, when this is still the queue's turn; a turn that has ended ends no second time.</summary>
    public void End() => queue?.End(this);
}
