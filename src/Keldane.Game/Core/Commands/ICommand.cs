namespace Keldane;

/// <summary>A one-shot action, built with its inputs.</summary>
public interface ICommand
{
    void Execute();
}

/// <summary>Something to show that waits its turn in the <see cref="GUICommandInvoker"/>.</summary>
public interface IGUICommand
{
    /// <summary>Shows it. What it shows ends <paramref name="turn"/> when it closes, and nothing else may.</summary>
    void Execute(GUITurn turn);

    /// <summary>What it showed has been closed.</summary>
    void OnEnd();
}
