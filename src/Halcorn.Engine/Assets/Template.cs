namespace Halcorn.Engine;

/// <summary>A recipe for an object tree: <paramref name="build"/> fills the root that it is given, anew for every instance.</summary>
public sealed class Template(string name, Action<SceneObject> build) : Asset(name)
{
    /// <summary>A draft kept for reading what the template carries. Never change it or add it to a scene.</summary>
    public SceneObject Prototype => field ??= Draft();

    /// <summary>A fresh tree that is in no scene yet, for setting fields before any hook runs.</summary>
    public SceneObject Draft()
    {
        var root = new SceneObject(Name);
        build(root);
        return root;
    }

    /// <summary>An instance at a place in the world, created and enabled when this returns. What is not given stays as authored.</summary>
    public SceneObject Instantiate(Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var instance = Draft();
        if (position is { } place) instance.LocalPosition = parent?.InverseTransformPoint(place) ?? place;
        if (rotation is { } turn) instance.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        instance.SetParent(parent, keepWorldPlace: false);

        // Where a box of the interface stands depends on its parent's box, so it can only be moved once it has one.
        if (instance.Placement is not null && position is { } point) instance.Position = point;
        return instance;
    }

    /// <summary>An instance as the last child of an object, placed within it as authored.</summary>
    public SceneObject Instantiate(SceneObject parent) => Instantiate(null, null, parent);
}
