namespace Keldane;

/// <summary>The base of the game's components that others derive from and extend hook by hook.</summary>
public abstract class CoreBehaviour : Component;
