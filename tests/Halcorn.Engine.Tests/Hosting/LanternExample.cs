/*
 * Lights a lamp for a limited time when a button is clicked, and tests it from the click until it
 * is dark again. The scene builds the lantern from its template first, then hands that instance's
 * Kindle method to the button. Kindle starts the Burn routine, which switches the flame object on,
 * waits and switches it off, so the test only has to watch whether that object is active.
 */
using Halcorn.Engine.Graphics;
using Halcorn.Engine.UI;

namespace Halcorn.Engine.Tests;

/// <summary>The example of docs/engine/objects.md: a component, a template, a layout and a scene.</summary>
public sealed class LanternExample
{
    private static readonly Mesh Post = new("Post", m => m.Cylinder(0.2f, 3, Color.Hex(0x4A3B2A)));

    private static readonly Template LanternTemplate = new("Lantern", root =>
    {
        root.Add(new MeshRenderer { Mesh = Post });
        var flame = root.AddChild("Flame").At(0, 3, 0).Inactive().With(new Light { Color = Color.Hex(0xFFB347), Range = 9 });
        // Flame is a required member, so the child is built before the component that switches it.
        root.Add(new Lantern { Flame = flame, BurnSeconds = 2 });
    });

    private static readonly SceneDefinition Yard = new("Yard", root =>
    {
        var lantern = LanternTemplate.Instantiate(root).At(4, 0, 0).Require<Lantern>();
        var hud = root.AddChild("Hud").With(new Canvas());
        hud.AddChild("Light").Pin(Align.Bottom, 240, 80, y: 40).Painted(null, Color.White).Add(new Button(lantern.Kindle));
    });

    [Fact]
    public void A_click_lights_the_lantern_for_a_while()
    {
        using var host = new TestHost();
        Scenes.Register(Yard);
        Scenes.Load("Yard");
        host.Step();
        var flame = Scenes.Find<Lantern>()!.Flame;

        host.Click(Scenes.FindObject("Light")!);
        Assert.True(flame.IsActive);
        // Just past the 2 seconds that the template sets in place of the default 1.
        host.Run(2.1f);
        Assert.False(flame.IsActive);
    }

    private sealed class Lantern : Component
    {
        public required SceneObject Flame { get; init; }

        public float BurnSeconds { get; init; } = 1;

        public void Kindle() => StartRoutine(Burn());

        private IEnumerator<Wait> Burn()
        {
            Flame.SetActive(true);
            yield return Wait.Seconds(BurnSeconds);
            Flame.SetActive(false);
        }
    }
}
