/*
 * Checks which visuals are listed for drawing and which particles exist, without opening a window.
 * Present stands in for a window: it steps the game and then prepares a frame, which is when
 * particles are made and meshes are sorted into static and moving. A test that only runs the host
 * therefore shows what happens when nothing is drawn.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Engine.Tests.Graphics;

public sealed class VisualsTests : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>
    /// Null until a frame has been prepared, so a test must call Present before reading this.
    /// </summary>
    private static ReadOnlySpan<Particle> Particles => Visuals.Current.Particles!.Items;

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithNoWindowNothingIsBuiltOrSimulated()
    {
        var effect = new ParticleEffect { Burst = 10, Life = 0.5f };
        Spawn(new MeshRenderer { Mesh = new Mesh("Unseen", _ => Assert.Fail("The recipe ran.")), IsStatic = true });
        var emitter = Spawn(new ParticleEmitter { Effect = effect });
        effect.PlayAt(Vector3.Zero);

        host.Run(0.4f);
        Assert.True(emitter.IsPlaying);
        host.Run(0.2f);
        // The emitter ends after its particles' life of 0.5 seconds, although no particle was ever
        // made.
        Assert.False(emitter.IsPlaying);
        Assert.Null(Visuals.Current.Particles);
    }

    [Fact]
    public void ListsHoldExactlyWhatIsEnabled()
    {
        var rings = Enumerable.Range(0, 5).Select(_ => Spawn(new GroundRing())).ToList();
        rings[0].Enabled = false;
        rings[4].Object.SetActive(false);
        rings[2].Object.Destroy();
        host.Step();
        rings[0].Enabled = true;

        // Sorted by id, because the order within the list is not part of what is promised here.
        Assert.Equal([rings[0], rings[1], rings[3]], Visuals.Current.Rings.Items.ToArray().OrderBy(ring => ring.Object.Id));
    }

    [Fact]
    public void AStaticMeshIsNotMergedWhileItChanges()
    {
        var tile = Scenes.Spawn("Tile");
        var renderer = tile.AddChild("Visual").Add(new MeshRenderer { IsStatic = true });
        Present(1);
        Assert.Equal([renderer], Visuals.Current.StaticMeshes.Items.ToArray());

        for (var frame = 0; frame < 200; frame++)
        {
            // It is the parent that moves, so the renderer must notice a change above its own
            // object.
            tile.Position += Vector3.UnitX;
            Present(1);
            Assert.Equal([renderer], Visuals.Current.MovingMeshes.Items.ToArray());
        }

        Present(120);
        Assert.Equal([renderer], Visuals.Current.StaticMeshes.Items.ToArray());
        renderer.Flash = 1;
        // Checked without another frame: a flash takes the mesh off the static list at once.
        Assert.Equal(0, Visuals.Current.StaticMeshes.Items.Length);
    }

    [Fact]
    public void ABurstAppearsWhereItsObjectWasPutEvenIfThatIsGoneBeforeTheFrame()
    {
        Present(1);
        // The effect bursts 3 and the one that goes with it 2, which makes the 5 expected below.
        var emitter = Spawn(new ParticleEmitter { Effect = new() { Burst = 3, With = [new() { Burst = 2 }] } });
        emitter.Position = new Vector3(9, 0, 0);
        emitter.Object.SetActive(false);

        Present(1);
        Assert.Equal(Enumerable.Repeat(new Vector3(9, 0, 0), 5), Particles.ToArray().Select(particle => particle.Position));
        Present(60);
        Assert.Equal(0, Particles.Length);
    }

    [Fact]
    public void StreamsFollowGameTimeAndTrailsFollowMotion()
    {
        var emitter = Spawn(new ParticleEmitter { Effect = new() { Rate = 120, Trail = 4, Life = 100 } });
        Present(61);
        // 120 a second for 61 frames is about 122, and a life of 100 keeps them all in the count.
        Assert.InRange(Particles.Length, 118, 122);

        Clock.TimeScale = 0;
        var before = Particles.Length;
        emitter.Position = new Vector3(5, 0, 0);
        Present(30);
        // Stopped time adds nothing to the stream, but moving 5 units at 4 particles a unit leaves
        // 20.
        Assert.Equal(before + 20, Particles.Length);

        // A jump of 495 units counts as a teleport and leaves no trail, which would have been 1980
        // particles.
        emitter.Position = new Vector3(500, 0, 0);
        Present(1);
        // Stopped before time resumes, so the stream cannot add to the count.
        emitter.Stop();
        Clock.TimeScale = 1;
        Present(30);
        Assert.Equal(before + 20, Particles.Length);
    }

    private static T Spawn<T>(T visual) where T : Visual => Scenes.Spawn("Thing").Add(visual);

    private void Present(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            Visuals.Current.PrepareFrame();
        }
    }
}
