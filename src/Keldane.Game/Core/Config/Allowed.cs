using System.Numerics;

namespace Keldane;

/// <summary>The numbers, from the least to the most, that the game can use for a value.</summary>
public readonly record struct Allowed<T>(T Least, T Most) where T : INumber<T>
{
    /// <summary>Not a number holds nowhere.</summary>
    public bool Holds(T value) => value >= Least && value <= Most;
}
