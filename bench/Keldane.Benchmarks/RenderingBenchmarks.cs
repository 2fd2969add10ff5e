/*
 * Measures a whole frame, from the game's update to the finished picture. BuildBattle opens the
 * window, gives the renderer either the real OpenGL functions or a set with the drawing ones
 * emptied, and spawns the map, the towers and the crowd. Tower heads and figures are gathered in
 * one list, which Frame turns before it runs the game and renders. Report prints the renderer's
 * statistics and fails the run if there were too many draw calls.
 */
using System.Runtime.InteropServices;
using BenchmarkDotNet.Attributes;
using Halcorn.Desktop;
using Halcorn.Desktop.Rendering;
using Halcorn.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Keldane.Benchmarks;

/// <summary>
/// A 30×30 map, all in view, with 100 towers of 12 kinds and a crowd of animated six-part figures of 4 kinds, each with a health bar.
/// It needs OpenGL; with no display, set SDL_VIDEO_DRIVER=offscreen.
/// </summary>
public class RenderingBenchmarks
{
    private const int Width = 1280, Height = 720, Tiles = 30, DrawCallBudget = 150;
    private const float TileSize = 4;

    /// <summary>
    /// These functions are replaced by an empty one when the driver is not to draw; others still
    /// reach the driver.
    /// </summary>
    private static readonly string[] PixelWork = ["glDrawElementsInstanced", "glDrawArrays", "glBlitFramebuffer", "glClear"];
    /// <summary>
    /// A static field holds the delegate because its function pointer is valid only until the
    /// delegate is collected, and the garbage collector doesn't see the pointer that OpenGL code
    /// keeps.
    /// </summary>
    private static readonly Action Nothing = () => { };

    /// <summary>
    /// A leg swings with the arm of the other side, and the second pair has a phase of 0.5 against
    /// the first. The names must match the parts that Figure adds.
    /// </summary>
    private static readonly AnimationSet Walking = new(new AnimationClip("Walk", 0.8f, loops: true)
        .Swing("LegL", x: 35).Swing("LegR", x: 35, phase: 0.5f).Swing("ArmL", x: 25, phase: 0.5f).Swing("ArmR", x: 25).Bob("Torso", 0.1f));

    private readonly List<SceneObject> turning = [];
    private Runtime runtime = null!;
    private GameWindow window = null!;
    private SceneRenderer renderer = null!;

    /// <summary>Without the driver's drawing, what is left is the engine's and the renderer's own processor time.</summary>
    [Params(false, true)]
    public bool DriverDraws { get; set; }

    [Params(100, 1000)]
    public int Figures { get; set; }

    [GlobalSetup]
    public void BuildBattle()
    {
        runtime = new Runtime(new RuntimeOptions { ProfileFolder = Path.GetTempPath() });
        window = new GameWindow("Benchmark", Width, Height);
        renderer = new SceneRenderer(DriverDraws ? window.Gl : GL.GetApi(FindWithoutPixelWork));
        Display.IsPresented = true;
        Scenes.Spawn("Camera", camera => camera.At(-25, 110, 58).Turned(58, 90, 0).Add(new Camera()));
        BuildMap();
        BuildTowers();
        BuildCrowd();
    }

    [GlobalCleanup]
    public void Report()
    {
        // The statistics are taken before the renderer is disposed, and the budget is checked
        // last, so that the window and the game are closed even when the check fails.
        var statistics = renderer.Statistics;
        Console.WriteLine($"// {statistics}");
        renderer.Dispose();
        window.Dispose();
        runtime.Dispose();
        if (statistics.DrawCalls > DrawCallBudget) throw new InvalidOperationException($"Too many draw calls: {statistics}");
    }

    [Benchmark]
    public void Frame()
    {
        var turn = Rotations.Euler(0, Clock.Time * 40, 0);
        foreach (var thing in turning) thing.LocalRotation = turn;
        runtime.Frame(Clock.LongestTick);
        renderer.Render(Width, Height);
        // OpenGL may only queue the commands it is given. Waiting for them to finish puts the
        // drawing into the time of the frame that asked for it.
        window.Gl.Finish();
    }

    private static nint FindWithoutPixelWork(string name) =>
        PixelWork.Contains(name) ? Marshal.GetFunctionPointerForDelegate(Nothing) : GameWindow.FindFunction(name);

    /// <summary>
    /// A place uses two seeds, one for x and the next for z. Towers take 1 and 2 and figures 3 and
    /// 4, so a new group should start at 5 to have places of its own.
    /// </summary>
    private static Vector3 Somewhere(int index, int seed) =>
        new Vector3(Scatter.Value(index, seed), 0, Scatter.Value(index, seed + 1)) * (Tiles - 1) * TileSize;

    private static void BuildMap()
    {
        var tile = new Mesh("Tile", m => m.Tile(TileSize, 1, TileSize, Color.Hex(0x7CC24E), 0.12f).At(0, -1, 0));
        var tree = new Mesh("Tree", m => m.Cone(1.5f, 2, Color.Hex(0x2C7F55)).At(0, 1, 0).Repeat(3, 0, 1, 0));
        for (var i = 0; i < Tiles * Tiles; i++)
        {
            // The quotient is x and the remainder z: number 45 is column 1, row 15.
            var (x, z) = Math.DivRem(i, Tiles);
            var place = Scenes.Spawn("Tile").At(x * TileSize, 0, z * TileSize).With(new MeshRenderer { Mesh = tile, IsStatic = true });
            // Tiles on the edge carry a second renderer for the trees, 116 of the 900. The meshes
            // are made once, before the loop, and shared.
            if (x is 0 or Tiles - 1 || z is 0 or Tiles - 1) place.Add(new MeshRenderer { Mesh = tree, IsStatic = true });
        }

        var sea = new Mesh("Sea", m => m.Plane(800, 800, Color.Hex(0x37A4DC)).At(0, -2, 0));
        Scenes.Spawn("Sea").Add(new MeshRenderer { Mesh = sea, Material = new("Water") { IsWater = true } });
    }

    private void BuildTowers()
    {
        var kinds = Enumerable.Range(0, 12).Select(kind => (
            Body: new Mesh("Body", m => m.Box(1, 3, 1, Color.White, bevel: 0.1f).At(0, 0, 1).Radial(6)),
            Head: new Mesh("Head", m => m.Sphere(0.8f, Color.Hex(0x6FD4FF)).At(0, 4, 0).Glow()))).ToList();
        for (var i = 0; i < 100; i++)
        {
            // Towers take the 12 kinds in turn, so numbers 0, 12 and 24 share their meshes.
            var tower = Scenes.Spawn("Tower").With(new MeshRenderer { Mesh = kinds[i % kinds.Count].Body });
            tower.Position = Somewhere(i, seed: 1);
            // Only the head joins the turning list; the body stands still.
            turning.Add(tower.AddChild("Head").With(new MeshRenderer { Mesh = kinds[i % kinds.Count].Head }));
        }
    }

    private void BuildCrowd()
    {
        // Each call of Figure makes its own meshes, so the four kinds look alike but share no mesh
        // with each other.
        var kinds = Enumerable.Range(0, 4).Select(_ => Figure()).ToList();
        for (var i = 0; i < Figures; i++) turning.Add(kinds[i % kinds.Count].Instantiate(Somewhere(i, seed: 3)));
    }

    private static Template Figure()
    {
        var skin = Color.Hex(0xD9604A);
        var torso = new Mesh("Torso", m => m.Box(1.2f, 1.1f, 0.8f, skin, bevel: 0.15f));
        var head = new Mesh("Head", m => m.Sphere(0.5f, skin, sides: 6));
        // The box is moved down by its own height, so that a limb swings from the shoulder or hip
        // and not about its middle.
        var limb = new Mesh("Limb", m => m.Box(0.4f, 0.9f, 0.4f, skin).At(0, -0.9f, 0));
        return new Template("Figure", root =>
        {
            void Part(string name, Mesh mesh, float x, float y) => root.AddChild(name).At(x, y, 0).Add(new MeshRenderer { Mesh = mesh });
            Part("Torso", torso, 0, 0.9f);
            Part("Head", head, 0, 2.3f);
            Part("ArmL", limb, -0.8f, 1.9f);
            Part("ArmR", limb, 0.8f, 1.9f);
            Part("LegL", limb, -0.3f, 0.9f);
            Part("LegR", limb, 0.3f, 0.9f);
            root.Add(new Animator { Clips = Walking });
            root.Add(new WorldBar { Value = 0.6f, Trail = 0.7f, Segments = 5, Offset = new Vector3(0, 3.4f, 0) });
        });
    }
}
