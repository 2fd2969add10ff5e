namespace Keldane;

/// <summary>The base of a plain class whose routines should end with some component's object.</summary>
public abstract class WithHostBehaviour(Component host)
{
    protected Component Host { get; } = host;
}
