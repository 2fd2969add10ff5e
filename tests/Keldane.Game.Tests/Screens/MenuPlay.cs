namespace Keldane.Tests;

/// <summary>What a player does in the menu, by pointer.</summary>
public static class MenuPlay
{
    /// <summary>In the menu with nothing left in front of the home screen.</summary>
    public static GameHost AtHome(Action<GameHost>? prepare = null) => GameHost.Started(game =>
    {
        KeldaneGame.SkipTutorial();
        prepare?.Invoke(game);
        game.OpenMenu();
        game.Run(3);
        if (ViewProvider.Get<DailyRewardsView>() is { ViewDisplayed: true } daily) game.Tap(daily, "Close");
    });

    /// <summary>Clicks the shown part of that name in a view, and waits for what it opens or closes to settle.</summary>
    public static void Tap(this GameHost game, Component view, string name) =>
        game.Tap(view.Object.GetAllInChildren<Button>().Last(button => button.Object.Name == name && button.Object.Box().IsShown));

    public static void Tap(this GameHost game, Component part)
    {
        game.Click(part.Object);
        game.Run(0.7f);
    }

    /// <summary>Leaves the world on show for the browser, steps on to the next world and enters its map.</summary>
    public static void EnterNextWorld(this GameHost game)
    {
        var browser = Scenes.Find<LevelSelectView>()!;
        browser.OnClick_ReturnFromWorld();
        game.Run(3);
        browser.OnClick_GoToNextWorld();
        browser.OnClick_EnterWorld();
        game.Run(3);
    }

    public static T Shown<T>(this GameHost game) where T : BaseView
    {
        game.RunUntil(() => ViewProvider.Get<T>() is { ViewDisplayed: true }, what: $"{typeof(T).Name} is shown");
        game.Run(0.5f);
        return ViewProvider.Get<T>()!;
    }

    public static IEnumerable<string> Words(this Component view) =>
        view.Object.GetAllInChildren<Text>().Where(text => text.Object.Box().IsShown).Select(text => text.PlainText);
}
