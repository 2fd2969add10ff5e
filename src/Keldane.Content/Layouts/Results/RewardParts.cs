namespace Keldane.Content;

/// <summary>Tiles for rewards, shared by every screen that pays or promises something.</summary>
public static class RewardParts
{
    public const float TileWidth = 152;
    public const float TileHeight = 176;

    private static readonly Lettering Name = Theme.Caption with { LineHeight = 0.95f };

    /// <summary>A picture and an amount, with a name under them.</summary>
    public static LevelRewardElement RewardTile(this SceneObject parent, BaseSchema? schema = null) =>
        MakeRewardTile(parent.AddChild(schema?.DB_ID ?? "Reward"), schema);

    /// <inheritdoc cref="RewardTile"/>
    public static LevelRewardElement MakeRewardTile(SceneObject tile, BaseSchema? schema = null)
    {
        tile.Sized(TileWidth, TileHeight).With(new Button());
        tile.AddChild("Frame").Pin(Align.Top, CollectionParts.SlotSize, CollectionParts.SlotSize).Painted(Skin.Card);
        tile.Icon("Icon", schema?.Icon, 84).Put(Align.Top, y: -10);
        tile.Label("Value", "", Theme.Number).Pin(Align.Top, CollectionParts.SlotSize, 40, y: -84);
        tile.AddChild("Bonus").Dock(Edge.Bottom, 46).Label("Title", "", Name, Align.Top);
        return tile.Add(new LevelRewardElement { schema = schema });
    }

    /// <summary>A modifier's emblem beside its figure, which explains itself when pressed.</summary>
    public static LevelModifierElement MakeModifierTile(SceneObject tile)
    {
        tile.Sized(96, 96).With(new Button());
        tile.AddChild("Frame").Fill().Painted(Skin.Card).AddChild("Mask").Fill(8).Icon("Icon", null).Fill();
        tile.AddChild("Effect").Dock(Edge.Bottom, 32).Label("Value", "", Theme.Number with { Size = 24 });
        return tile.Add(new LevelModifierElement());
    }
}
