namespace Keldane.Tests.Progression;

/// <summary>Short cuts for tests of buying and claiming.</summary>
internal static class Economy
{
    /// <summary>In the menu, logged in, with the back-end's balances in the wallet.</summary>
    public static GameHost InMenu(int seed = 1) => GameHost.Started(
        game =>
        {
            KeldaneGame.SkipTutorial();
            Visit(game);
        },
        seed);

    public static void Visit(GameHost game)
    {
        game.OpenMenu();
        game.Run(1);
    }

    public static LevelSchema FirstLevel =>
        LevelCatalogue.All.First(level => level is { connectedToWorld: WorldTypes.Grass, LevelNUmber: 0 });

    /// <summary>Plays a level, wins it with no leak and returns its unclaimed reward.</summary>
    /// <summary>Wins the level, after <paramref name="play"/> has done whatever the test needs done in it first.</summary>
    public static InGameReward Win(this GameHost game, LevelSchema level, Action? play = null)
    {
        game.OpenLevel(level.DB_ID);
        game.BeginPlay();
        play?.Invoke();
        game.Run(2);

        List<InGameReward> rewards = [];
        GameManager.onLevelComplete += rewards.Add;
        GameManager.Instance.LevelSuccess();
        game.Run(1);
        GameManager.onLevelComplete -= rewards.Add;
        return Assert.Single(rewards);
    }

    public static int Balance(this CurrencySchema currency) => (int)currency.typeOfCurrency.GetCurrentAmount();

    public static void SetTo(this CurrencySchema currency, int amount) =>
        currency.typeOfCurrency.ModulateCurrency(amount - currency.Balance());

    public static void Deposit(this GameHost game, CurrencySchema currency, int amount)
    {
        BackendManager.Instance.RefundCurrency(new CurrencyAmount(currency.typeOfCurrency.GetCode(), amount));
        game.Step(3);
    }

    public static ForgeRecipeSchema Recipe(params RewardObject[] cost) => new() { DB_ID = "RECIPE", RecipesTable = Loot.Of(cost) };

    /// <summary>The message of the modal that the action queues.</summary>
    public static string? Refusal(this GameHost game, Action action)
    {
        string? message = null;
        void Remember(InfoView.InfoViewData data) => message = data.Message;

        game.CloseQueuedModals();
        DisplayModalCommand.onModalShown += Remember;
        action();
        game.Step(3);
        DisplayModalCommand.onModalShown -= Remember;
        return message;
    }
}
