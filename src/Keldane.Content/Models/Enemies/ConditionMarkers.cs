/*
 * Hangs switched-off markers under an enemy's effects object, each named by the VisualHandler
 * value for its condition. AddTo makes them all at once and leaves showing one to whatever
 * activates the child of that name. Some are meshes that circle the enemy, the others particle
 * streams.
 */
using static Keldane.Content.EnemyGear;

namespace Keldane.Content;

/// <summary>
/// What shows that an enemy has a condition. Each has a shape of its own as well as a colour, and its own height
/// and width.
/// </summary>
internal static class ConditionMarkers
{
    private const string Orbit = "Orbit";

    /// <summary>
    /// The clip finds what it spins by name, so the child made in AddCircling must use the same
    /// constant. A full 360 degrees ends where it began, so the loop does not jump.
    /// </summary>
    private static readonly AnimationSet Circling = new(new AnimationClip("Circle", 1.6f, loops: true).Spin(Orbit, y: 360));

    private static readonly Mesh Icicles = new("Icicles", m =>
        m.Crystal(0.3f, 1.3f, Theme.Sky, 4).Gradient(Theme.Frost).Turned(32, 0, 0).At(0, -2.3f, 1.1f).Radial(6).Glow(0.55f, 0));

    /// <summary>
    /// Tips 0.45 out alternate with notches at 0.13 by 0.13, which gives four rays. The move
    /// outward comes before Radial, or the copies would share one centre.
    /// </summary>
    private static readonly Mesh Stars = new("Stars", m =>
        m.Slab(Theme.Lightning, 0.12f, (0, 0.45f), (0.13f, 0.13f), (0.45f, 0), (0.13f, -0.13f), (0, -0.45f), (-0.13f, -0.13f), (-0.45f, 0),
            (-0.13f, 0.13f))
            .At(0, -0.7f, 0.85f).Radial(3).Glow(1, 0));

    private static readonly Mesh Barbs = new("Barbs", m =>
        m.Cone(0.28f, 0.7f, Theme.Bad.Darker(0.1f), 3).Turned(-110, 0, 0).At(0, -0.9f, 1.7f).Radial(4).Glow(0.8f, 0));

    private static readonly Mesh Wards = new("Wards", m =>
        m.Group(g => g.KiteShield(1, Theme.Gold, Color.White)).Turned(-40, 0, 0).At(0, -1.8f, 1.5f).Radial(3).Glow(0.7f, 0));

    public static void AddTo(SceneObject effects)
    {
        AddCircling(effects, VisualHandler.Frost, Icicles);
        AddCircling(effects, VisualHandler.Stunned, Stars);
        AddCircling(effects, VisualHandler.Amplify, Barbs);
        AddCircling(effects, VisualHandler.Protection, Wards);
        AddStream(effects, VisualHandler.Burning, EnemyEffects.Flames);
        AddStream(effects, VisualHandler.Blighted, EnemyEffects.Blight);
        AddStream(effects, VisualHandler.Healing, EnemyEffects.Mending);
    }

    /// <summary>
    /// The animator sits on the named parent and turns the child that holds the mesh, so one clip
    /// serves all the circling markers.
    /// </summary>
    private static void AddCircling(SceneObject effects, string name, Mesh mesh) =>
        effects.AddChild(name).Inactive().With(new Animator { Clips = Circling })
            .AddChild(Orbit).Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });

    private static void AddStream(SceneObject effects, string name, ParticleEffect effect) =>
        effects.AddChild(name).Inactive().Add(new ParticleEmitter { Effect = effect });
}
