using System.Diagnostics.CodeAnalysis;

namespace Halcorn.Engine;

/// <summary>The one test for "is it still there?". A destroyed thing keeps its fields, so comparing with null is not enough.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
