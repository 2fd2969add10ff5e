namespace Keldane;

/// <summary>What must come to life before the rest of a scene.</summary>
public static class Priorities
{
    public const int Bootstrapper = -100;
}
