/*
 * Models a wall as a central pier with arms towards its neighbours. Body builds four arms with Arm
 * and hands them to WallJoints by side, while Portrait draws a figure from the same meshes with
 * two opposite arms.
 */
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>A pier that reaches out with a length of wall to each neighbour.</summary>
public static class WallModel
{
    private const float Foot = TowerBases.Footing;

    private static readonly Mesh Pier = new("Wall pier", m =>
    {
        m.Tile(3.4f, 0.55f, 3.4f, Slate, 0.18f).At(0, Foot, 0);
        m.Box(2.6f, 1.5f, 2.6f, Stone).Taper(0.9f).Shaded().Speckle();
        m.Tile(2.6f, 0.3f, 2.6f, Stone, 0.08f).At(0, 1.45f, 0);
        m.Pyramid(1.7f, 0.55f, Slate.Lighter(0.1f)).At(0, 1.75f, 0);
        m.Box(0.6f, 0.42f, 0.6f, Stone.Lighter(0.25f)).At(1.02f, 1.7f, 1.02f).Radial(4);
    });

    /// <summary>
    /// Modelled towards +z only; Arm turns it to reach the other sides.
    /// </summary>
    private static readonly Mesh Length = new("Wall length", m =>
    {
        m.Box(2.5f, 0.52f, 0.6f, Slate).At(0, Foot, 1.7f);
        m.Box(1.6f, 1.3f, 0.9f, Stone.Darker(0.2f)).Shaded().At(0, 0, 1.55f);
        m.Box(0.36f, 0.32f, 0.36f, Stone.Lighter(0.2f)).At(0.62f, 1.3f, 1.82f).MirrorX();
    });

    public static readonly Template Body = new("Wall body", root =>
    {
        root.Add(new MeshRenderer { Mesh = Pier });
        // Angle and side must agree: unturned, the length points to +z, which is Left here as in
        // the tower's MazeBlocker posts, and each further 90 degrees gives the next side.
        root.Add(new WallJoints { Left = Arm(root, 0), Up = Arm(root, 90), Right = Arm(root, 180), Down = Arm(root, 270) });
    });

    public static readonly Sprite Portrait = new PortraitSprite("Wall", new Template("Wall figure", root =>
    {
        root.Add(new MeshRenderer { Mesh = Pier });
        Arm(root, 90);
        Arm(root, 270);
    }));

    private static SceneObject Arm(SceneObject root, float degrees) =>
        root.AddChild("Length").Turned(0, degrees, 0).With(new MeshRenderer { Mesh = Length });
}
