namespace Keldane.Content;

/// <summary>What a scene needs for towers to be placed and built.</summary>
public static class TowerSetup
{
    public static void AddLevel(SceneObject root)
    {
        // First, so that it has listed a new tower before anything else hears of it.
        root.AddChild("TowerManager").Add(new TowerManager());
        root.AddChild("BuildingManager").Add(new BuildingManager
        {
            TowerPrefabAsset = TowerShells.Generic,
            PathCheckerAgent = root.AddChild("PathChecker").Add(new NavAgent()),
            PathBlocker = root.AddChild("PathBlocker").Inactive().With(new NavObstacle()),
        });
        var builder = root.AddChild("Builder").Turned(0, -90, 0);
        var feet = builder.Add(new NavAgent());
        builder.With(new TowerBuilder { HoverHeight = 3.2f }, new BuilderAnimationModule(), new BuilderIdleModule(),
            new BuilderMoveModule { Agent = feet });

        // While a card is dragged, an arc shows where the builder is sent.
        root.AddChild("DragArc").With(
            new LineRenderer { Pattern = LinePattern.Dots, Spacing = 1.2f, Glow = 0.5f },
            new LineRenderCurved { TargetTransform = builder, StartColor = Theme.Parchment.WithAlpha(0.4f), EndColor = Theme.Gold });
    }

    /// <summary>The prices shown in the menu ask the builder for its discounts.</summary>
    public static void AddMenu(SceneObject root) => root.AddChild("Builder").Add(new TowerBuilder());
}
