/*
 * Draws one leg of a ray with a line renderer and an optional spark emitter, both spawned through
 * the visual handler. A beam starts cool and hidden; RayProjectile places it with Span and changes
 * its colour and visibility separately, so hiding it does not cool it.
 */
namespace Keldane.Towers;

/// <summary>What is seen of one leg of a ray: a line, and sparks where it ends. Both go with the projectile.</summary>
internal sealed class RayBeam
{
    private readonly LineRenderer line;
    private readonly ParticleEmitter? impact;
    private readonly Color hotColor;
    private readonly Color warmupColor;

    public RayBeam(ProjectileVisualHandler visuals, Color warmupColor)
    {
        line = visuals.CreateBodyParticles()?.Get<LineRenderer>()
            ?? throw new InvalidOperationException($"{visuals} has no line for its ray.");
        impact = visuals.CreateImpactParticles()?.Get<ParticleEmitter>();
        impact?.Object.SetParent(visuals.Object);
        (hotColor, this.warmupColor) = (line.Color, warmupColor);
        // Must follow the reading of the line's own colour, which Cool overwrites.
        Cool();
        Hide();
    }

    public void Heat() => line.Color = hotColor;

    public void Cool() => line.Color = warmupColor;

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    public void Span(Vector3 from, Vector3 to)
    {
        line.Points.Clear();
        line.Points.Add(from);
        line.Points.Add(to);
        if (impact is null) return;
        // Sits one unit short of the end: a leg from x 0 to x 10 puts the sparks at x 9.
        impact.Position = to + (from - to).Normalized();
        impact.Object.LookAt(from);
    }

    private void Switch(bool isOn)
    {
        line.Enabled = isOn;
        impact?.Enabled = isOn;
    }
}
