namespace Keldane.Tests.Interface;

public sealed class FramingTests
{
    /// <summary>The parts of the battle's interface that lie over the field, by the section that holds them.</summary>
    private static readonly (string Section, string[] Parts)[] Covers =
    [
        ("MainHUD", ["Counters", "Wave", "Controls"]),
        ("BuildHUD", ["BuildView/Bar", "SendWave"]),
        ("SandboxView", ["Panel"]),
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryLevelOpensOnAViewOfItsGatesAndKeepClearOfTheInterface(int width, int height)
    {
        using var game = GameHost.Started(_ => KeldaneGame.SkipTutorial());
        Display.Size = new Vector2(width, height);
        List<string> hidden = [];

        foreach (var level in LevelCatalogue.Campaign.SelectMany(world => world.All).Append(LevelCatalogue.Sandbox))
        {
            game.OpenLevel(level.DB_ID);
            var structure = CameraManager.Instance.MazeStructure!.Value;
            game.RunUntil(() => CameraManager.Instance.CameraMoveState == CameraStates.FreeMove);

            var covers = Covers.SelectMany(cover => Scenes.FindObject(cover.Section) is { } section
                ? cover.Parts.Select(part => section.Find(part)).OfType<SceneObject>().Select(part => part.Box().ScreenRect)
                : []).ToList();
            Assert.NotEmpty(covers);
            foreach (var point in structure.StartPositions.Append(structure.EndPosition).Select(landmark => landmark.Position))
            {
                var seen = CameraManager.Instance.mainCamera.WorldToScreenPoint(point);
                var onScreen = seen.Z > 0 && new Rect(0, 0, Display.ReferenceSize.X, Display.ReferenceSize.Y).Contains(new Vector2(seen.X, seen.Y));
                if (!onScreen || covers.Exists(cover => cover.Contains(new Vector2(seen.X, seen.Y)))) hidden.Add($"{level.DB_ID} at {seen}");
            }
        }

        Assert.Empty(hidden);
    }
}
