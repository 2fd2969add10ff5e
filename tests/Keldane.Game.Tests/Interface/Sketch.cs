namespace Keldane.Tests.Interface;

/// <summary>Puts a few parts of a test's own on top of a running scene.</summary>
public static class Sketch
{
    public static SceneObject Gui => ViewProvider.GetGUIContainer()!.Child("MasterCanvas");

    /// <summary>The landing scene once its curtain has lifted: it has the notices, and queues nothing of its own.</summary>
    public static GameHost QuietScene()
    {
        var game = GameHost.AtLanding();
        game.Run(1);
        return game;
    }

    /// <summary>Builds the parts whole, in a column in the middle of the screen, and lets them start.</summary>
    public static T Show<T>(this GameHost game, Func<SceneObject, T> build)
    {
        T built = default!;
        new Template("Sketch", root => built = build(root.AtDepth(Depth.Guide).Column(Theme.Gap, align: Align.Center))).Instantiate(Gui);
        game.Step();
        return built;
    }

    public static T Get<T>() where T : BaseView => ViewProvider.Get<T>()!;
}
