/*
 * Builds a coin to tap: the collider, tap rule, burst and twinkles sit on the root, and the mesh
 * turns on a child of its own, so the spin leaves the tap area still.
 */
using static Keldane.Content.Motes;

namespace Keldane.Content;

/// <summary>The coin that a fallen enemy may leave to be tapped.</summary>
public static class LootCoin
{
    private static readonly Mesh Coin = new("Loot coin", m => m.Group(g =>
    {
        g.Lathe(Theme.Gold, 10, (0, -0.14f), (0.85f, -0.14f), (0.9f, -0.22f), (1.15f, -0.2f), (1.15f, 0.2f), (0.9f, 0.22f), (0.85f, 0.14f),
            (0, 0.14f));
        // The gem is 0.46 high and starts at -0.23, so it stands 0.09 proud of the gold face at
        // 0.14 on both sides.
        g.Prism(4, 0.55f, 0.46f, Color.Hex(0x3FD2FF)).Turned(0, 45, 0).At(0, -0.23f, 0);
    }).Turned(60, 0, 0).Glow(0.55f, 0.4f));

    private static readonly Template Taken =
        Effects.OneShot("Coin taken", Flash(Theme.Gold, 4).Raised(2), Sparks(Theme.Gold, 12, 16).Raised(2));

    public static readonly Template Template = new("Loot coin", root =>
    {
        // Collider and coin share the centre height 2.2 and must move together. The radius of 2
        // reaches well past the coin's rim at 1.15.
        root.OnLayer(Layers.Clickable).With(
            new SphereCollider { Radius = 2, Center = new(0, 2.2f, 0) },
            new BaseClickable { requiredTaps = 1 },
            new ClickableRewardCoin { destroyOnClick = true, effectOnClick = Taken, interactSoundReference = Sounds.Coin },
            new ParticleEmitter { Effect = Twinkles(Theme.Gold, 0, 1.2f).Streaming(5).Raised(1) });
        root.AddChild("Coin").At(0, 2.2f, 0).With(new MeshRenderer { Mesh = Coin }, new StaticRotate { rotateAmount = new(0, 2.5f, 0) });
    });
}
