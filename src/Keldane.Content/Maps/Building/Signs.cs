/*
 * Builds two clickable boards, a designer sign and a leaderboard, from the same parts. Stand shows
 * the model, adds the click collider and returns a world canvas as large as the board; Write puts
 * the texts on it. Each template then passes those texts to the component that runs the board.
 * Model and canvas take their height from MiddleHeight, so they move together.
 */
namespace Keldane.Content;

/// <summary>Boards that stand in a map's rim, tilted to face the camera.</summary>
public static class Signs
{
    private const float UnitsPerLetterUnit = 0.03f;
    private const float Tilt = 52;

    private static readonly Vector2 SignSize = new(10.6f, 3.6f), BoardSize = new(11, 8);
    private static readonly Lettering Paint = new(32, FontWeight.ExtraBold, Theme.Parchment, Outline: 2);
    /// <summary>
    /// Has to follow the sizes, since static fields are initialised in textual order and the sizes
    /// would still be zero.
    /// </summary>
    private static readonly Mesh SignModel = Board(SignSize), BoardModel = Board(BoardSize);

    public static readonly Template Designer = new("Sign", root =>
    {
        var title = Write(Stand(root, SignModel, SignSize), "Title", Paint);
        root.Add(new MapDesignerObject { TitleText = title, multipleClicks = true, interactSoundReference = Sounds.Click });
    });

    public static readonly Template Leaderboard = new("Leaderboard", root =>
    {
        var face = Stand(root, BoardModel, BoardSize);
        var best = Write(face, "Best", Paint, "Top 3 Players\n\nNo scores yet");
        // Leaves 48 free at the bottom for the player's own entry, which is docked there at that
        // height.
        best.Object.Fill((8, 8, 8, 48));
        var own = Write(face, "Own", Paint with { Color = Theme.Gold });
        own.Object.Dock(Edge.Bottom, 48);
        root.Add(new LeaderboardObject
        {
            LeaderboardText = best, PlayerEntryText = own, multipleClicks = true, interactSoundReference = Sounds.Click,
        });
    });

    /// <summary>The squares that are kept free of trees.</summary>
    internal static IEnumerable<Cell> Footprint(Cell cell) => cell.Around(1).Where(near => near.X <= cell.X);

    /// <summary>
    /// Gives 2.352 for the sign, 3.6 high, and 3.76 for the leaderboard, 8 high.
    /// </summary>
    private static float MiddleHeight(Vector2 size) => 1.2f + size.Y * 0.32f;

    private static SceneObject Stand(SceneObject root, Mesh model, Vector2 size)
    {
        // The model is turned a quarter, so the board's width lies along z: the sign's collider
        // measures 2.88 by 3 by 10.6.
        root.Show(model).OnLayer(Layers.Clickable).With(
            new BoxCollider { Center = new(0, 1.5f, 0), Size = new(size.Y * 0.8f, 3, size.X) }, new BaseClickable { requiredTaps = 1 });
        // Dividing by the scale turns world size into canvas units: 3.6 / 0.03 = 120 high for the
        // sign.
        return root.AddChild("Face").At(0, MiddleHeight(size), 0)
            .With(new Canvas { IsInWorld = true, WorldUnitsPerUnit = UnitsPerLetterUnit })
            .Sized(size.X / UnitsPerLetterUnit, size.Y / UnitsPerLetterUnit);
    }

    private static Text Write(SceneObject face, string name, Lettering style, string value = "")
    {
        var text = face.Label(name, value, style).Require<Text>();
        // Texts may be replaced by longer ones, which then shrink instead of spilling over the
        // board.
        text.ShrinkToFit = true;
        return text;
    }

    private static Mesh Board(Vector2 size) => new("Board", m => m.Group(g =>
    {
        // Cut down to whole planks: 3.6 gives 3 and 8 gives 6. They are then spread over the full
        // height, with a gap of 0.06. A board lower than 1.15 would get none and divide by zero.
        var planks = (int)(size.Y / 1.15f);
        g.Box(0.5f, MiddleHeight(size), 0.5f, Scenery.Bark).At(size.X / 2 - 1, 0, 0.4f).MirrorX();
        // The face is laid out around its own middle, so the tilt pivots there before the group is
        // lifted into place.
        g.Group(face =>
        {
            face.Box(size.X, size.Y / planks - 0.06f, 0.25f, Color.Hex(0x7A5234)).At(0, -size.Y / 2, 0)
                .Repeat(planks, 0, size.Y / planks, 0).Speckle();
            face.Box(0.35f, size.Y + 0.4f, 0.45f, Color.Hex(0xB98A55)).At(size.X / 2, -size.Y / 2 - 0.2f, 0).MirrorX();
        }).Turned(Tilt, 0, 0).At(0, MiddleHeight(size), 0);
    }).Turned(0, 90, 0));
}
