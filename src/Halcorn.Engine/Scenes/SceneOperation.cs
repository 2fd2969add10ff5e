namespace Halcorn.Engine;

public enum SceneLoadMode
{
    /// <summary>The scene replaces the main scene and its add-ons.</summary>
    Single,

    /// <summary>The scene is an add-on beside the main scene.</summary>
    Additive,
}

/// <summary>A load or unload under way.</summary>
public sealed class SceneOperation
{
    public const float HeldProgress = 0.9f;

    private readonly Action work;
    private bool isAwaitingRelease;

    internal SceneOperation(Action work, bool held)
    {
        this.work = work;
        IsHeld = held;
        Runtime.Later(Advance);
    }

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>A held load stops at <see cref="HeldProgress"/>, builds nothing and holds up no other load.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>A label for the log. Loads are quick here and finish in order of request.</summary>
    public int Priority { get; set; }

    /// <summary>Lets a held load finish.</summary>
    public void Release()
    {
        if (isAwaitingRelease) Runtime.Later(Advance);
        IsHeld = isAwaitingRelease = false;
    }

    private void Advance()
    {
        Progress = HeldProgress;
        isAwaitingRelease = IsHeld;
        if (IsHeld) return;
        work();
        Progress = 1;
    }
}
