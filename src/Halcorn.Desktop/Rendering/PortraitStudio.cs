/*
 * Renders a template's prototype into square pictures and keeps each one by subject, framing and
 * size until disposal. On a miss, Take frames the parts, draws the outline and then the model over
 * it on a shared multisampled canvas, and copies that into the picture's own surface. The batches
 * are shared with the scene's drawing and are cleared here, so a picture must not be taken between
 * filling and drawing them for a scene. Device state and framebuffer are left changed.
 */
using Halcorn.Engine.Graphics;
using Halcorn.Engine.UI;

namespace Halcorn.Desktop.Rendering;

using Material = Engine.Graphics.Material; // The icon package has a namespace of this name.

/// <summary>Takes pictures of templates: framed, evenly lit and outlined, on a clear ground.</summary>
internal sealed class PortraitStudio(GpuDevice device, InstanceBatches batches) : IDisposable
{
    private const float Margin = 1.07f;
    /// <summary>
    /// A share of half the picture's width: at 256 pixels, the rim is about 128 * 0.022 = 2.8
    /// pixels wide.
    /// </summary>
    private const float OutlineShare = 0.022f;
    private const int OutlineCopies = 12;

    private static readonly Material Silhouette = new("Silhouette") { IsUnlit = true, Tint = Color.Hex(0x1C2036) };

    private readonly Dictionary<(Template Subject, Vector4 Framing, int Size), Surface> taken = [];
    private Surface? canvas;

    public GpuImage PictureOf(PortraitSprite portrait, int size)
    {
        var key = (portrait.Subject, new Vector4(portrait.Yaw, portrait.Pitch, portrait.Zoom, portrait.Focus), size);
        if (!taken.TryGetValue(key, out var picture)) taken[key] = picture = Take(portrait, size);
        return picture.Image;
    }

    public void Dispose()
    {
        foreach (var picture in taken.Values) picture.Dispose();
        canvas?.Dispose();
    }

    /// <summary>
    /// An inactive child hides its whole branch, but the root's own active flag is not looked at.
    /// </summary>
    private static IEnumerable<MeshRenderer> PartsOf(SceneObject root) =>
        root.Components.OfType<MeshRenderer>().Where(part => part is { Enabled: true, Mesh.Data.Vertices.Length: > 0 })
            .Concat(root.Children.Where(child => child.IsActiveSelf).SelectMany(PartsOf));

    private static (Viewpoint Viewpoint, float Reach) Frame(PortraitSprite portrait, List<MeshRenderer> parts)
    {
        // Conjugating inverts the camera's rotation, which turns it into one from world to view.
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(portrait.Pitch, 180 - portrait.Yaw, 0)));
        // A subject without parts yields a single point at the origin, because Aggregate throws on
        // an empty sequence.
        var points = parts
            .SelectMany(part => part.Mesh!.Data.Vertices, (part, v) => Vector3.Transform(v.Position, part.Object.WorldMatrix * view))
            .DefaultIfEmpty().ToList();
        var box = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // Half the side of the visible square: a box 2 wide and 3 high at zoom 1 gives 1.5 * 1.07
        // = 1.605, and zoom 2 halves that. The floor of 0.01 keeps the scale below finite for an
        // empty box.
        var reach = MathF.Max(0.01f, MathF.Max(box.Size.X, box.Size.Y)) / 2 * Margin / portrait.Zoom;
        // Generous enough that the model, centred on the eye in depth, stays within a quarter of a
        // unit of zero after scaling and is not clipped.
        var depth = 2 * (box.Size.Z + reach);
        // Focus chooses the height at the picture's middle: 0 is the foot of the box, 0.5 its
        // centre and 1 its top.
        var eye = box.Center with { Y = float.Lerp(box.Min.Y, box.Max.Y, portrait.Focus) };
        var projection = Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / depth);
        return (new Viewpoint(view * Matrix4x4.CreateTranslation(-eye), projection, LayerMask.All), reach);
    }

    private Surface Take(PortraitSprite portrait, int size)
    {
        var parts = PartsOf(portrait.Subject.Prototype).ToList();
        var (viewpoint, reach) = Frame(portrait, parts);
        device.ResetState();
        var picture = new Surface(device, size, size, SurfaceKind.Color);
        var surface = Surface.Ensure(ref canvas, device, size, size, SurfaceKind.Multisampled);
        surface.BindAndClear();
        device.SetUniforms(SceneLighting.Studio(viewpoint));
        device.Use("mesh");

        AddOutline(parts, viewpoint, reach * OutlineShare);
        // The rim ignores depth, so the model drawn next covers it wherever the two overlap.
        device.SetState(DepthUse.None, cull: true);
        batches.Draw(MeshPass.Solid);

        batches.Clear();
        // Shadow casting keeps its default of true, so no part lands in SolidWithoutShadow, a pass
        // that is not drawn here.
        foreach (var part in parts) batches.Add(part.Mesh!, part.Object.WorldMatrix, part.Material, part.Tint);
        batches.Upload(viewpoint);
        device.SetState(DepthUse.TestAndWrite, cull: true);
        batches.Draw(MeshPass.Solid);
        batches.Draw(MeshPass.Water);
        // Blended passes come after the solid ones and test depth, so solid parts in front hide
        // them.
        device.SetState(DepthUse.Test, blend: true, cull: true);
        batches.Draw(MeshPass.ClearWater);
        batches.Draw(MeshPass.SeeThrough);
        batches.Draw(MeshPass.Ghost);
        surface.CopyTo(picture.Handle);
        return picture;
    }

    /// <summary>Dark copies of the model, each shifted another way, make a rim that sets it off from any panel.</summary>
    private void AddOutline(List<MeshRenderer> parts, Viewpoint viewpoint, float width)
    {
        batches.Clear();
        foreach (var part in parts.Where(part => InstanceBatches.PassOf(part.Material, part.Tint, castsShadow: true) == MeshPass.Solid))
        {
            for (var i = 0; i < OutlineCopies; i++)
            {
                // Twelve copies stand 30 degrees apart; copy 3, at 90 degrees, is shifted straight
                // up in the picture.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
                var shift = Matrix4x4.CreateTranslation((viewpoint.Right * cos + viewpoint.Up * sin) * width);
                batches.Add(part.Mesh!, part.Object.WorldMatrix * shift, Silhouette, Color.White);
            }
        }

        batches.Upload(viewpoint);
    }
}
