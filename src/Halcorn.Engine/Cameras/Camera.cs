using Halcorn.Engine.Graphics;

namespace Halcorn.Engine;

/// <summary>
/// A perspective view along its object's forward direction. Screen points are in interface units from the bottom left;
/// for a camera with a <see cref="Target"/> they are that picture's pixels.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The enabled cameras, in the order in which they were created.</summary>
    public static IReadOnlyList<Camera> All => CameraSystem.Current.Cameras.FindAll(camera => camera.IsOn);

    /// <summary>The camera that the window shows: of those with no target, the newest that is enabled.</summary>
    public static Camera? Main => CameraSystem.Current.Cameras.FindLast(camera => camera.IsOn && camera.Target is null);

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Screens narrower than this see more above and below, so that they keep the width that this shape shows; none keeps the angle.
    /// </summary>
    public float? KeepWidthDownToAspect { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 1000;

    /// <summary>The layers that it draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The picture that it draws into in place of the window.</summary>
    public RenderTarget? Target { get; init; }

    public Vector2 ScreenSize => Target is null ? Display.ReferenceSize : new Vector2(Target.Width, Target.Height);

    /// <summary>From the world to a space with x right, y up and z ahead. The object's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>Created before all else, so that <see cref="Main"/> answers in the first hook of anything in its scene.</summary>
    protected internal override int WakeOrder => int.MinValue;

    private bool IsOn => Enabled && Object.IsActive;

    /// <summary>Half the height of the view, one unit ahead, on a screen of this shape.</summary>
    private float HalfHeight(float aspect)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return KeepWidthDownToAspect is { } widest && aspect < widest ? halfHeight * widest / aspect : halfHeight;
    }

    private float ScreenHalfHeight => HalfHeight(ScreenSize.X / ScreenSize.Y);

    /// <summary>From view space to clip space, with depth from -1 at the near plane to 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) => new()
    {
        M11 = 1 / (HalfHeight(aspect) * aspect),
        M22 = 1 / HalfHeight(aspect),
        M33 = (Far + Near) / (Far - Near),
        M34 = 1,
        M43 = -2 * Far * Near / (Far - Near),
    };

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint) => new(Position, ScreenToWorldPoint(screenPoint, Far) - Position);

    /// <summary>The world point under a screen point, <paramref name="depth"/> units ahead of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screenPoint, float depth)
    {
        var size = ScreenSize;
        var slope = (2 * screenPoint - size) / size.Y * ScreenHalfHeight;
        return Position + Vector3.Transform(new Vector3(slope, 1) * depth, Object.Rotation);
    }

    /// <summary>Where a world point shows. Z is its depth ahead: at 0 or less it is behind, and X and Y mean nothing.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var size = ScreenSize;
        var local = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Object.Rotation));
        var slope = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / local.Z;
        return new Vector3((slope / ScreenHalfHeight * size.Y + size) / 2, local.Z);
    }

    protected override void OnCreate() => CameraSystem.Current.Cameras.Add(this);

    protected override void OnDestroy() => CameraSystem.Current.Cameras.Remove(this);
}
