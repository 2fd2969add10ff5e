/*
 * Draws the world for one viewpoint in a fixed order. Gather collects the meshes, PrepareLight
 * draws the light's maps and sends the uniforms, and DrawScene paints solids, water, sky,
 * see-through meshes, effects and ghosts. An inset skips PrepareLight and the sky but adds its
 * labels itself, whereas DrawMain leaves them to a separate call of DrawLabels. The instance and
 * sprite batches are shared, so Gather runs anew for each view, and sprites are flushed before the
 * next group.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>Draws what one camera sees, pass by pass.</summary>
internal sealed class ViewPainter(GpuDevice device, InstanceBatches moving, SpriteBatch sprites) : IDisposable
{
    private readonly Scenery scenery = new(device);
    private readonly ShadowMap shadows = new(device);
    private readonly ReliefMap relief = new(device);
    private readonly LampMap lamps = new(device);
    private readonly LineSprites lines = new(sprites);
    /// <summary>
    /// Kept between main pictures, because each new area is derived from the one before. Insets
    /// leave it as it is.
    /// </summary>
    private GroundArea area;

    /// <summary>The window's picture, with every kind of light.</summary>
    public void DrawMain(Visuals visuals, Viewpoint viewpoint, Color background, Surface surface)
    {
        Gather(visuals, viewpoint);
        // The light needs the water level that Gather has just found, and its maps are drawn
        // before the surface is bound for the scene.
        var features = PrepareLight(visuals, viewpoint, SceneLighting.Of(visuals, viewpoint, background));
        surface.BindAndClear();
        DrawScene(visuals, viewpoint, features, hasSky: true);
    }

    /// <summary>A picture for the interface, on the camera's plain background. It has no shadows and no lamps.</summary>
    public void DrawInset(Visuals visuals, Viewpoint viewpoint, Color background, Surface surface)
    {
        Gather(visuals, viewpoint);
        device.SetUniforms(SceneLighting.Of(visuals, viewpoint, background));
        surface.BindAndClear(background.Premultiplied());
        DrawScene(visuals, viewpoint, ShaderFeatures.None, hasSky: false);
        DrawLabels(visuals, viewpoint);
    }

    public void DrawSky(DepthUse depth)
    {
        device.Use("sky");
        device.SetState(depth);
        device.DrawFullScreen();
    }

    /// <summary>Bars and texts, over whatever the bound framebuffer holds.</summary>
    public void DrawLabels(Visuals visuals, Viewpoint viewpoint)
    {
        foreach (var bar in visuals.Bars.Items)
            if (viewpoint.Shows(bar.Object.Layer)) sprites.Add(bar, viewpoint);
        foreach (var text in visuals.Texts.Items)
            if (viewpoint.Shows(text.Object.Layer)) sprites.Add(text, viewpoint);
        sprites.Flush(DepthUse.None);
    }

    /// <summary>
    /// Frees only what this class has created; the device and the two batches passed in stay with
    /// their owner.
    /// </summary>
    public void Dispose()
    {
        scenery.Dispose();
        shadows.Dispose();
        relief.Dispose();
        lamps.Dispose();
    }

    private void Gather(Visuals visuals, Viewpoint viewpoint)
    {
        // The scenery is updated first because its unmerged meshes join the moving ones, and the
        // upload waits until both groups are in.
        scenery.Update(visuals.StaticMeshes);
        moving.Clear();
        moving.Add(visuals.MovingMeshes.Items, viewpoint);
        moving.Add(scenery.Unmerged, viewpoint);
        moving.Upload(viewpoint);
    }

    private ShaderFeatures PrepareLight(Visuals visuals, Viewpoint viewpoint, SceneUniforms uniforms)
    {
        area = area.Following(viewpoint);
        // The direction is read out before its vector is overwritten with the shadow lift as the
        // fourth number.
        var (toSun, waterLevel) = (uniforms.ToSunAndShadowTexel.AsVector3(), moving.WaterLevel);
        uniforms.ShadowMatrix = ShadowMap.MatrixFor(area, toSun);
        uniforms.ToSunAndShadowTexel = new Vector4(toSun, shadows.LiftFor(area));
        uniforms.GroundArea = new Vector4(area.Min, 1 / area.Side, waterLevel ?? 0);

        var features = device.IsSoftware ? ShaderFeatures.Shadows : ShaderFeatures.SoftShadows;
        if (SceneLighting.AtmosphereOf(visuals).AmbientOcclusion) features |= ShaderFeatures.Occlusion;
        if (lamps.Draw(visuals.Lights.Items, area, viewpoint, uniforms, sprites)) features |= ShaderFeatures.Lamps;
        // Sent only once the shadow matrix, the lift and the ground area are filled in.
        device.SetUniforms(uniforms);
        shadows.Draw(uniforms.ShadowMatrix, area, viewpoint, scenery, moving);
        // The relief is drawn only for water or occlusion. With occlusion alone, level 0 stands in
        // for the missing water.
        if (waterLevel is not null || features.HasFlag(ShaderFeatures.Occlusion)) relief.Draw(area, waterLevel ?? 0, viewpoint, scenery);
        return features;
    }

    private void DrawScene(Visuals visuals, Viewpoint viewpoint, ShaderFeatures features, bool hasSky)
    {
        device.Use("mesh", features);
        device.SetState(DepthUse.TestAndWrite, cull: true);
        moving.Draw(MeshPass.Solid);
        moving.Draw(MeshPass.SolidWithoutShadow);
        scenery.Draw(viewpoint, moving.Halos);

        // Opaque water goes before the sky, which is then shaded only where nothing else is.
        DrawWater(MeshPass.Water, features);
        if (hasSky) DrawSky(DepthUse.Test);
        DrawWater(MeshPass.ClearWater, features);

        // Water and sky may have put their own shader in place, so the mesh shader is chosen
        // again. See-through meshes test depth without writing it, so they don't hide the effects
        // that follow.
        device.Use("mesh", features);
        device.SetState(DepthUse.Test, blend: true, cull: true);
        moving.Draw(MeshPass.SeeThrough);
        DrawEffects(visuals, viewpoint);
        DrawGhosts(features);
    }

    private void DrawGhosts(ShaderFeatures features)
    {
        device.Use("mesh", features);
        device.SetState(DepthUse.TestAndWrite, blend: true, cull: true);
        // The first pass writes depth alone, so that the second colours just the nearest surfaces
        // and a ghost's own far parts don't shine through. The mask must be opened again, as it
        // would stay in force for later drawing.
        device.Gl.ColorMask(false, false, false, false);
        moving.Draw(MeshPass.Ghost);
        device.Gl.ColorMask(true, true, true, true);
        moving.Draw(MeshPass.Ghost);
    }

    private void DrawWater(MeshPass pass, ShaderFeatures features)
    {
        if (!moving.Has(pass)) return;
        device.SetState(DepthUse.TestAndWrite, blend: pass == MeshPass.ClearWater, cull: true);
        // Only the shadow features are passed on; occlusion and lamps are masked out. The shader
        // is in use before the draw, since arguments are evaluated first.
        moving.Draw(pass, device.Use("water", features & (ShaderFeatures.Shadows | ShaderFeatures.SoftShadows)));
    }

    private void DrawEffects(Visuals visuals, Viewpoint viewpoint)
    {
        // The order of adding is the order of blending: rings lie lowest, then lines, halos and
        // particles.
        foreach (var ring in visuals.Rings.Items)
            if (viewpoint.Shows(ring.Object.Layer)) sprites.Add(ring, viewpoint);
        foreach (var line in visuals.Lines.Items)
            if (viewpoint.Shows(line.Object.Layer)) lines.Add(line, viewpoint);
        foreach (var halo in moving.Halos) sprites.Add(halo, viewpoint);
        var daylight = SceneLighting.DaylightOf(visuals);
        // Particles are tested for layer and visibility in their own Add, so the loop has no
        // check.
        foreach (ref readonly var particle in visuals.Particles!.Items) sprites.Add(particle, viewpoint, daylight);
        sprites.Flush(DepthUse.Test);
    }
}
