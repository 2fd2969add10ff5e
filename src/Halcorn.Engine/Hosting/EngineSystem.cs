namespace Halcorn.Engine;

/// <summary>The order in which systems take their turn in each phase of a frame.</summary>
public static class SystemOrder
{
    public const int Input = 100;
    public const int Physics = 150;
    public const int Tweens = 300;
    public const int Default = 600;
    public const int Cameras = 700;
    public const int Saving = 900;
}

/// <summary>The state and the frame work of one engine feature. <see cref="Runtime.System{T}"/> makes it on first use.</summary>
public abstract class EngineSystem
{
    protected internal virtual int Order => SystemOrder.Default;

    /// <summary>Once a drawn frame, before anything else.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time, after the components' own step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>Every tick, after updates and routines.</summary>
    protected internal virtual void Tick() { }

    /// <summary>Once a drawn frame, after the late updates.</summary>
    protected internal virtual void LateFrame() { }

    /// <summary>Once a drawn frame, when nothing more will change in it.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>When a main scene has been torn down, before the next is built.</summary>
    protected internal virtual void SceneEnded() { }

    /// <summary>When the run ends, after every object has been destroyed.</summary>
    protected internal virtual void Shutdown() { }

    /// <summary>
    /// When the run ends as a killed process does, before the scenes are torn down and <see cref="Shutdown"/> follows. What a system
    /// keeps on disk must stay as the last whole frame left it.
    /// </summary>
    protected internal virtual void Abandon() { }
}
