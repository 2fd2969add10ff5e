namespace Halcorn.Engine;

/// <summary>A behaviour or a piece of data on a <see cref="SceneObject"/>. It pays only for the hooks that it overrides.</summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object that carries it. Not set until the component has been added.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Vector3 Position { get => Object.Position; set => Object.Position = value; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!IsCreated) return;
            if (value) Lifecycle.Enable(this);
            else Lifecycle.Disable(this);
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsDestroyed { get; set; }
    internal Hooks ListedFor { get; set; }
    internal Hooks Overridden { get; set; }

    /// <summary>Among components that come to life together, a lower number is created, enabled and started earlier.</summary>
    protected internal virtual int WakeOrder => 0;

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Starts a routine that ends when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, Object);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first active in a scene, also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that came with it has been enabled and before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Once a drawn frame, after input and before the ticks. The place to read keys and fingers.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>Every tick.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Once a drawn frame, after the ticks.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>In a physics step, when a collider of this object and another begin to touch and one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>When the two move apart again; not when one of them is switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>While enabled, when the object's place in the world changes for the first time since it was last read.</summary>
    protected virtual void OnMoved() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the run ends, before anything is disabled.</summary>
    protected virtual void OnQuit() { }

    internal void HearTrigger(Collider other, bool isEntry)
    {
        if (!IsActiveAndEnabled) return;
        try
        {
            if (isEntry) OnTriggerEnter(other);
            else OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Run(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Frame: OnFrame(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.Moved: OnMoved(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
