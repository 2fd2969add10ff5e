using Keldane.Tests.Interface;

namespace Keldane.Tests;

public sealed class MapLabelTests
{
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    /// <summary>The first level of each world is the one to play next, and in turn each level of the world that a late profile plays.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_world_map_opens_with_its_labels_clear_of_the_top_bar_and_the_next_level_button_and_its_current_level_in_sight(
        int width, int height)
    {
        List<string> faults = [];
        var firsts = LevelCatalogue.Campaign.Select(levels => levels.Required[0]);
        foreach (var current in firsts.Union(LevelCatalogue.Stonelands.Required))
        {
            var world = WorldCatalogue.Store.All.Single(world => world.WorldType == current.connectedToWorld);
            using var game = GameHost.Started(game =>
            {
                KeldaneGame.SkipTutorial();
                (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) = (current.LevelNUmber, world);
                Display.Size = new Vector2(width, height);
                game.OpenMenu();
                game.RunUntil(() => CameraManager.Instance.CameraMoveState == CameraStates.FreeMove);
                game.Run(0.5f);
            });

            var covers = Sketch.Gui.Child("TopBar").GetAllInChildren<RectBox>().Append(HomeView.Instance.NextButton.Object.Box())
                .Where(box => box.IsShown && !box.ScreenRect.IsEmpty).ToList();
            var labels = Scenes.FindAll<Text>().Where(text => text.Object.GetInParent<Canvas>() is { IsInWorld: true } && text.Object.Box().IsShown);
            foreach (var label in labels)
            {
                if (covers.Find(cover => Overlap(cover.ScreenRect, label.Object.Box().ScreenRect)) is { } cover)
                    faults.Add($"{current.DB_ID}: '{label.PlainText}' is under {cover.Object.Name}");
            }

            var point = WorldsManager.Instance.LevelPoints.First(point => point.IsCurrent).TitleText.Object.Box().ScreenRect;
            if (point.Y < MenuBars.NavigationHeight || point.Max.Y > Display.ReferenceSize.Y)
                faults.Add($"{current.DB_ID}: the current level's label is out of sight at {point.Center}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
