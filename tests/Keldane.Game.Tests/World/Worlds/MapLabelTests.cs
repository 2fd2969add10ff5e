using Keldane.Tests.Interface;

namespace Keldane.Tests;

public sealed class MapLabelTests
{
    /// <summary>
    /// On a few maps the levels stand too close for any rest to clear every label of the menu: such a rest leaves one under it, never more.
    /// </summary>
    private const int MostUnderTheMenu = 1;

    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    /// <summary>
    /// The first level of each world is the one to play next, and in turn each level of the worlds that a late profile plays, with every
    /// level before it won with three stars.
    /// </summary>
    private static IEnumerable<LevelSchema> Currents => LevelCatalogue.Campaign.Select(levels => levels.Required[0])
        .Union(LevelCatalogue.Stonelands.Required).Union(LevelCatalogue.RoyalGardens.Required.Take(5));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_world_map_opens_with_its_labels_clear_of_the_menu_and_its_current_level_in_sight(int width, int height)
    {
        List<string> faults = [];
        foreach (var current in Currents)
        {
            using var game = MenuAt(current, width, height);
            var covers = DrawnParts(Sketch.Gui.Child("TopBar"), Sketch.Gui.Child("NavigationBar"), HomeView.Instance.Object);
            var under = Plates().Select(label => (label, cover: covers.Find(cover => Overlap(cover.ScreenRect, label.ScreenRect))))
                .Where(pair => pair.cover is not null).ToList();
            if (under.Count > MostUnderTheMenu)
            {
                faults.AddRange(under.Select(pair =>
                    $"{current.DB_ID}: '{Words(pair.label)}' is under {pair.cover!.Object.Name} in {pair.cover.Object.Parent?.Name}"));
            }

            var point = WorldsManager.Instance.LevelPoints.First(point => point.IsCurrent).TitleText.Object.Box().ScreenRect;
            if (point.Y < MenuBars.NavigationHeight || point.Max.Y > Display.ReferenceSize.Y)
                faults.Add($"{current.DB_ID}: the current level's label is out of sight at {point.Center}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_won_levels_stars_lie_clear_of_every_label_on_the_map(int width, int height)
    {
        List<string> faults = [];
        foreach (var current in Currents)
        {
            using var game = MenuAt(current, width, height);
            var labels = Plates();
            foreach (var point in WorldsManager.Instance.LevelPoints)
            {
                var stars = point.StarIcons.Concat(point.GrayIcons).Select(star => star.Box()).Where(star => star.IsShown);
                faults.AddRange(stars.SelectMany(star => labels.Where(label => Overlap(star.ScreenRect, label.ScreenRect)))
                    .Distinct().Select(label => $"{current.DB_ID}: a star of '{point.TitleText.PlainText}' lies on '{Words(label)}'"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static GameHost MenuAt(LevelSchema current, int width, int height)
    {
        var world = WorldCatalogue.Store.All.Single(world => world.WorldType == current.connectedToWorld);
        return GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) = (current.LevelNUmber, world);
            foreach (var won in LevelCatalogue.Campaign.SelectMany(levels => levels.All).Where(level => level.LevelNUmber < current.LevelNUmber))
                won.Interface.AchievedStars = 3;
            Display.Size = new Vector2(width, height);
            game.OpenMenu();
            game.RunUntil(() => CameraManager.Instance.CameraMoveState == CameraStates.FreeMove);
            game.Run(0.5f);
        });
    }

    /// <summary>What is painted over the map; a part that only places others covers nothing between them.</summary>
    private static List<RectBox> DrawnParts(params SceneObject[] parts) =>
    [
        .. parts.SelectMany(part => part.GetAllInChildren<Image>()).Select(image => image.Object.Box())
            .Where(box => box.IsShown && !box.ScreenRect.IsEmpty),
    ];

    /// <summary>The pill around each label's words over the map, which is what the player reads.</summary>
    private static List<RectBox> Plates() =>
    [
        .. Scenes.FindAll<Text>().Where(text => text.Object.GetInParent<Canvas>() is { IsInWorld: true } && text.Object.Box().IsShown)
            .Select(text => text.Object.Parent!.Box()),
    ];

    private static string Words(RectBox plate) => plate.Object.GetInChildren<Text>()!.PlainText;

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
