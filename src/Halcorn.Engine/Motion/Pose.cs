namespace Halcorn.Engine;

/// <summary>
/// How far a model's parts are from their rest. A part is named by its path or, at any depth, by its name; "" is the model itself.
/// Calls add up, and a part that the model lacks is ignored, so that one clip fits many bodies.
/// </summary>
public sealed class Pose
{
    private readonly SceneObject model;
    private readonly Dictionary<string, PosedPart?> byName = [];
    private readonly List<PosedPart> parts = [];

    internal Pose(SceneObject model) => this.model = model;

    /// <summary>A sine wave from -1 to 1 that repeats with each whole number.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Shifts a part, in its parent's space.</summary>
    public void Move(string part, Vector3 offset) => Part(part)?.Move(offset);

    public void Move(string part, float x = 0, float y = 0, float z = 0) => Move(part, new Vector3(x, y, z));

    /// <summary>Turns a part about its own origin by Euler angles.</summary>
    public void Turn(string part, Vector3 degrees) => Part(part)?.Turn(Rotations.Euler(degrees));

    public void Turn(string part, float x = 0, float y = 0, float z = 0) => Turn(part, new Vector3(x, y, z));

    public void Scale(string part, Vector3 factors) => Part(part)?.Scale(factors);

    public void Scale(string part, float factor) => Scale(part, new Vector3(factor));

    /// <summary>Remembers what is on show as the pose to fade from.</summary>
    internal void BeginFade()
    {
        foreach (var part in parts) part.BeginFade();
    }

    /// <summary>Writes what has been asked since the last call to the objects.</summary>
    internal void Show(float fade)
    {
        foreach (var part in parts) part.Show(fade);
    }

    private PosedPart? Part(string name) => byName.TryGetValue(name, out var part) ? part : byName[name] = FindPart(name);

    private PosedPart? FindPart(string name)
    {
        if ((model.Find(name) ?? Descendant(model, name)) is not { } found) return null;

        // Its path and its bare name must lead to the same part.
        var part = parts.Find(known => known.Object == found);
        if (part is null) parts.Add(part = new PosedPart(found));
        return part;
    }

    private static SceneObject? Descendant(SceneObject parent, string name) =>
        parent.Children.Select(child => child.Name == name ? child : Descendant(child, name)).FirstOrDefault(found => found is not null);
}
