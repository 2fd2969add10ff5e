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

    public static T Shown<T>(this GameHost game) where T : BaseView
    {
        game.RunUntil(() => ViewProvider.Get<T>() is { ViewDisplayed: true }, what: $"{typeof(T).Name} is shown");
        game.Run(0.5f);
        return ViewProvider.Get<T>()!;
    }

    public static IEnumerable<string> Words(this Component view) =>
        view.Object.GetAllInChildren<Text>().Where(text => text.Object.Box().IsShown).Select(text => text.PlainText);
}
