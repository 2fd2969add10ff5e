namespace Keldane.Tests;

public sealed class MapLabelTests
{
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_world_map_opens_with_its_labels_clear_of_the_top_bar_and_its_current_level_in_sight(int width, int height)
    {
        List<string> faults = [];
        foreach (var levels in LevelCatalogue.Campaign)
        {
            var first = levels.Required[0];
            var world = WorldCatalogue.Store.All.Single(world => world.WorldType == first.connectedToWorld);
            using var game = GameHost.Started(game =>
            {
                KeldaneGame.SkipTutorial();
                (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) = (first.LevelNUmber, world);
                Display.Size = new Vector2(width, height);
                game.OpenMenu();
                game.RunUntil(() => CameraManager.Instance.CameraMoveState == CameraStates.FreeMove);
                game.Run(0.5f);
            });

            var bar = ((HUDMenuManager)HUDManager.Instance).TopBar!.GetAllInChildren<RectBox>().Where(box => box.IsShown)
                .Select(box => box.ScreenRect).Where(rect => !rect.IsEmpty).ToList();
            var labels = Scenes.FindAll<Text>().Where(text => text.Object.GetInParent<Canvas>() is { IsInWorld: true } && text.Object.Box().IsShown);
            faults.AddRange(labels.Where(label => bar.Exists(cover => Overlap(cover, label.Object.Box().ScreenRect)))
                .Select(label => $"{world.DB_ID}: '{label.PlainText}' is under the top bar"));

            var current = WorldsManager.Instance.LevelPoints.Single(point => point.IsCurrent).TitleText.Object.Box().ScreenRect;
            if (current.Y < MenuBars.NavigationHeight || current.Max.Y > Display.ReferenceSize.Y)
                faults.Add($"{world.DB_ID}: the current level's label is out of sight at {current.Center}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
