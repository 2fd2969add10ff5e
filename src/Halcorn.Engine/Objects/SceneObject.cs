namespace Halcorn.Engine;

/// <summary>
/// A named place in a tree that carries components. A new one is a draft, which can be built upon freely:
/// no hook runs until it joins a scene.
/// </summary>
public sealed class SceneObject(string name) : ISlotListMember
{
    private static readonly RunLocal<int> LastId = new(() => 0);

    // A scene's top holds a whole crowd, whose figures come and go one at a time.
    private readonly SlotList<SceneObject> children = new();
    private readonly List<Component> components = [];

    // The few components that hear of moves, so that a move does not have to look at every component of a busy object.
    private Component[] movedListeners = [];
    private SceneObject? parent;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private Matrix4x4 matrix;
    private bool isPlaceStale = true;
    private bool isMatrixStale = true;
    private bool hasFreshChildren;
    private bool isDoomed;

    public string Name { get; set; } = name;

    /// <summary>Unique in the run and rising in order of arrival in a scene; 0 for a draft.</summary>
    public int Id { get; private set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>Null for a draft.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Null at the top of a scene.</summary>
    public SceneObject? Parent => parent is { IsSceneRoot: true } && parent.Scene is not null ? null : parent;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Kept by the parent's list of children.</summary>
    int ISlotListMember.SlotListPlace { get; set; } = SlotList<SceneObject>.Unlisted;

    public IReadOnlyList<Component> Components => components;

    /// <summary>What <see cref="SetActive"/> last said, whatever the parents are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all of its parents.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null) return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.Placement?.ChildrenChanged();
        }
    }

    public Vector3 LocalPosition
    {
        get { Placement?.Settle(); return localPosition; }
        set { Placement?.Moved(value - LocalPosition); localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation { get => localRotation; set { localRotation = value; Invalidate(); } }

    public Vector3 LocalScale { get => localScale; set { localScale = value; Invalidate(); } }

    public Vector3 Position
    {
        get { Refresh(); return position; }
        set => LocalPosition = IsAtTop ? value : parent!.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return rotation; }
        set => LocalRotation = IsAtTop ? value : Quaternion.Conjugate(parent!.Rotation) * value;
    }

    public Vector3 WorldScale { get { Refresh(); return scale; } }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    public Vector3 Forward => Rotation.Rotate(Directions.Forward);

    public Vector3 Right => Rotation.Rotate(Directions.Right);

    public Vector3 Up => Rotation.Rotate(Directions.Up);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            if (!isMatrixStale) return matrix;
            isMatrixStale = false;
            matrix = Matrix4x4.CreateFromQuaternion(localRotation);
            if (localScale != Vector3.One) matrix = Matrix4x4.CreateScale(localScale) * matrix;
            matrix.Translation = localPosition;
            return IsAtTop ? matrix : matrix *= parent!.WorldMatrix;
        }
    }

    internal IPlacement? Placement { get; private set; }
    internal bool IsSceneRoot { get; init; }
    internal bool IsEnding { get; private set; }
    internal bool IsDestroyed { get; private set; }

    /// <summary>It, or an object that it is inside, will be destroyed at the end of the tick.</summary>
    internal bool IsDoomed => isDoomed || parent is { IsDoomed: true };

    /// <summary>A bound routine runs only while this is the number that it started with.</summary>
    internal int RoutineLease { get; private set; }

    private bool IsAtTop => parent is null || parent.IsSceneRoot;

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} cannot also be put on {this}.");
        component.Object = this;
        component.Overridden = HookLookup.OverriddenBy(component.GetType());
        components.Add(component);
        if (component.Overridden.Has(Hooks.Moved)) movedListeners = [.. movedListeners, component];
        if (component is IPlacement placement) Placement = placement;
        if (IsActive) Lifecycle.Wake([component]);
        return component;
    }

    /// <summary>Adds a child as the last one. It is built whole before any of its hooks run.</summary>
    public SceneObject AddChild(string name, Action<SceneObject>? build = null)
    {
        var child = new SceneObject(name);
        build?.Invoke(child);
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Makes this the last child of another object; with none, puts it at the top of its scene, or a draft in the active one.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlace = true)
    {
        if (IsEnding) return;
        newParent ??= (Scene ?? Scenes.Active).Root;
        for (var ancestor = newParent; ancestor is not null; ancestor = ancestor.parent)
        {
            if (ancestor == this) throw new InvalidOperationException($"{this} cannot be put inside itself.");
        }

        var (oldPosition, oldRotation, oldScale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;
        Unlink();
        parent = newParent;
        parent.children.Add(this);
        parent.Placement?.ChildrenChanged();
        Invalidate();
        if (keepWorldPlace) (Position, Rotation, LocalScale) = (oldPosition, oldRotation, Divide(oldScale, parent.WorldScale, localScale));

        if (Scene != parent.Scene) Enter(parent.Scene);
        if (parent.IsEnding) DestroyNow();
        else UpdateActivity();
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsEnding) return;
        IsActiveSelf = active;
        parent?.Placement?.ChildrenChanged();
        UpdateActivity();
    }

    /// <summary>Destroys the object and all inside it at the end of the tick. Asking again does no harm.</summary>
    public void Destroy()
    {
        if (IsEnding) return;
        isDoomed = true;
        if (Scene is null) DestroyNow();
        else Runtime.Current.Lifecycle.DestroyLater(this);
    }

    public void Destroy(float afterSeconds) => Routine.After(afterSeconds, Destroy);

    /// <summary>Moves the object out of its scene, so that it lasts for the rest of the run.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Stage.Lasting.Root);

    /// <summary>Ends every routine that is bound to this object.</summary>
    public void StopRoutines() => RoutineLease++;

    public Vector3 TransformPoint(Vector3 local) => Position + rotation.Rotate(scale * local);

    public Vector3 InverseTransformPoint(Vector3 world) => Divide(Quaternion.Conjugate(Rotation).Rotate(world - position), scale, default);

    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position)) Rotation = Rotations.Look(point - Position);
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>How <see cref="Placement"/> moves the object without being told of its own move.</summary>
    internal void PlaceAt(Vector2 point)
    {
        if (localPosition.AsVector2() == point) return;
        localPosition = new Vector3(point, localPosition.Z);
        Invalidate();
    }

    /// <summary>Brings a scene's root, and so all that has been built under it, to life.</summary>
    internal void Open(Scene scene)
    {
        Enter(scene);
        UpdateActivity();
    }

    internal void DestroyNow() => DestroyNow([this]);

    /// <summary>Destroys several trees as one: all of their components are disabled before any is destroyed.</summary>
    internal static void DestroyNow(IEnumerable<SceneObject> roots)
    {
        SceneObject[] living = [.. roots.Where(root => !root.IsEnding)];
        List<SceneObject> objects = [];
        foreach (var root in living) root.CollectTree(objects);
        objects.RemoveAll(each => each.IsEnding);

        foreach (var each in objects) each.IsEnding = true;
        Lifecycle.End([.. objects.SelectMany(each => each.components)]);
        foreach (var each in objects) (each.IsDestroyed, each.IsActive) = (true, false);
        foreach (var root in living) root.Unlink();
    }

    private void CollectTree(List<SceneObject> objects)
    {
        objects.Add(this);
        foreach (var child in children) child.CollectTree(objects);
    }

    // The parent itself is kept, so that a destroyed object can still say where it stood.
    private void Unlink()
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.Placement?.ChildrenChanged();
    }

    private void Enter(Scene? scene)
    {
        Scene = scene;
        if (Id == 0 && scene is not null) Id = ++LastId.Value;
        foreach (var child in children) child.Enter(scene);
    }

    private void UpdateActivity()
    {
        var active = IsActiveSelf && Scene is not null && (IsSceneRoot || parent!.IsActive);
        if (active == IsActive) return;

        List<Component> affected = [];
        Switch(active, affected);
        if (active)
        {
            Lifecycle.Wake(affected);
            return;
        }
        foreach (var component in affected)
        {
            // An earlier disable hook may have switched the object on again.
            if (!component.Object.IsActive) Lifecycle.Disable(component);
        }
    }

    private void Switch(bool active, List<Component> affected)
    {
        IsActive = active;
        RoutineLease++;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActiveSelf) child.Switch(active, affected);
        }
    }

    // A stale object has only stale children, so the walk stops at the first that has not been read since it last moved, and
    // does not go down at all where no child has been read: a crowd's figures are moved every tick, but seldom looked into.
    private void Invalidate()
    {
        if (isPlaceStale) return;
        isPlaceStale = isMatrixStale = true;
        if (hasFreshChildren)
        {
            hasFreshChildren = false;
            foreach (var child in children) child.Invalidate();
        }

        foreach (var component in movedListeners)
        {
            if (component.IsActiveAndEnabled) component.Run(Hooks.Moved);
        }
    }

    private void Refresh()
    {
        Placement?.Settle();
        if (!isPlaceStale) return;
        isPlaceStale = false;
        if (IsAtTop) (position, rotation, scale) = (localPosition, localRotation, localScale);
        else
        {
            (position, rotation, scale) = (parent!.TransformPoint(localPosition), parent.rotation * localRotation, parent.scale * localScale);
            parent.hasFreshChildren = true;
        }
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        new(by.X == 0 ? whereZero.X : value.X / by.X, by.Y == 0 ? whereZero.Y : value.Y / by.Y, by.Z == 0 ? whereZero.Z : value.Z / by.Z);
}
