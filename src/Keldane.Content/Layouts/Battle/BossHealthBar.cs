namespace Keldane.Content;

/// <summary>The bar over a boss: its life in ten red blocks, each with a pale block behind it that lingers after a hit.</summary>
public static class BossHealthBar
{
    private const int Blocks = 10;

    private static readonly Color Red = Color.Hex(0xF0483C);
    private static readonly Color Trail = Color.Hex(0xFFF3D6);

    /// <summary>A gold rim sets a boss's bar apart from the crowd's.</summary>
    private static readonly Sprite Frame = new ShapeSprite
    {
        Radius = 8, Top = Theme.Ink, Bottom = Theme.Night, Rim = new(Theme.Gold, 3), RimBottom = Theme.Gold.Darker(0.3f),
    };

    private static readonly Sprite Block = new ShapeSprite { Radius = 3, Gloss = 0.3f };

    public static Template Bar { get; } = new("Boss health bar", bar =>
    {
        bar.With(new Canvas { IsInWorld = true, WorldUnitsPerUnit = 0.02f }, new CanvasGroup { BlocksPointer = false })
            .Sized(280, 36).Painted(Frame).Row(3, 6);
        List<SceneObject> red = [], white = [];
        for (var i = 0; i < Blocks; i++)
        {
            var block = bar.AddChild($"Block {i + 1}").Flex();
            white.Add(block.Decor("White", Block, Trail));
            red.Add(block.Decor("Red", Block, Red));
        }

        bar.Add(new Healthbar3d { redSlots = red, whiteSlots = white });
    });
}
