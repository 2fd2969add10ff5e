namespace Halcorn.Engine.Graphics;

/// <summary>Everything there is to draw in the running game, for a host to present.</summary>
public sealed class Visuals : EngineSystem
{
    public static Visuals Current => Runtime.System<Visuals>();

    /// <summary>Meshes that are drawn one by one, wherever they are in this frame.</summary>
    public VisualList<MeshRenderer> MovingMeshes { get; } = new();

    /// <summary>Static meshes at rest. One that changes leaves this list at once, so a host may merge them.</summary>
    public VisualList<MeshRenderer> StaticMeshes { get; } = new();

    public VisualList<LineRenderer> Lines { get; } = new();

    public VisualList<ParticleEmitter> Emitters { get; } = new();

    public VisualList<Light> Lights { get; } = new();

    public VisualList<Atmosphere> Atmospheres { get; } = new();

    public VisualList<GroundRing> Rings { get; } = new();

    public VisualList<WorldText> Texts { get; } = new();

    public VisualList<WorldBar> Bars { get; } = new();

    /// <summary>Null until a host first presents them: with no window no particle is ever made.</summary>
    public ParticleField? Particles { get; private set; }

    /// <summary>Brings what exists only for the eye up to date. A host calls it once before it draws a frame.</summary>
    public void PrepareFrame()
    {
        Particles ??= new ParticleField();
        Particles.Advance(Emitters.Items);
        for (var i = MovingMeshes.Items.Length - 1; i >= 0; i--) MovingMeshes.Items[i].SettleIfAtRest();
    }

    protected internal override void SceneEnded() => Particles?.Clear();
}
