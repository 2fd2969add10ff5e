namespace Keldane.Tests.Interface;

/// <summary>What a player does in a battle, all of it through the pointer.</summary>
public static class Player
{
    public static BuildView Bar => BuildView.Instance!;

    public static TowerUpgradeView TowerView => ViewProvider.Get<TowerUpgradeView>()!;

    public static AbilityElementItem Spell => Bar.hotbarAbilityElements[0];

    public static GameTimeType Speed => TimeManager.Instance.GameTimeSpeedType;

    /// <summary>A level with a full purse, its cards dealt and its camera at rest; as a developer, with the developer's tools.</summary>
    public static GameHost InBattle(string levelId = "LEVEL_GRASSLANDS_1", Action? prepare = null, bool developer = false) =>
        GameHost.Started(
            game =>
            {
                KeldaneGame.SkipTutorial();
                prepare?.Invoke();
                game.OpenLevel(levelId);
                game.BeginPlay();
                game.Run(5);
                StatsManager.Crystals.Value = 1000;
            },
            developer: developer);

    public static ElementButton ButtonOf(ElementButtonID id) => (ElementButton)id.GetInteractable()!;

    public static TowerItemHotBar CardOf(TowerSchema tower) =>
        Bar.hotbarTowerElements.Concat(Bar.hotbarSupportTowerElements).Single(card => card.TowerSchema == tower);

    /// <summary>Where the ground at a place is seen, or a point so high above it.</summary>
    public static Vector2 OnScreen(Vector3 place, float height = 0) =>
        Camera.Main!.WorldToScreenPoint(place.WithY(height)) is var point ? new(point.X, point.Y) : default;

    /// <summary>The first of the map's suggested tiles that is free and that nothing hides.</summary>
    public static BuildableTile FreeTile() =>
        MapProvider.GetStructure().BuildableTiles.First(tile => tile is { recommendedPlace: true, CanBuild: true } && IsInReach(tile));

    public static void Tap(this GameHost game, ElementButtonID id) => game.TapWhenReady(ButtonOf(id));

    public static void TapWhenReady(this GameHost game, ElementButton button)
    {
        game.RunUntil(() => !button.IsDisabled && button.Object.Box().IsShown);
        game.Run(0.4f);
        game.Click(button);
    }

    public static void Hold(this GameHost game, ElementDraggable card, Vector3 over)
    {
        game.Press(card.Object);
        game.MoveTo(OnScreen(over));
        game.Step(2);
    }

    public static void Drop(this GameHost game, ElementDraggable card, Vector3 at)
    {
        game.Hold(card, at);
        game.Release();
        game.Step(2);
    }

    /// <summary>Waits until the card can be used, drags it onto a free tile, and waits for the tower to be finished.</summary>
    public static BaseTower Build(this GameHost game, TowerSchema schema)
    {
        var card = CardOf(schema);
        game.RunUntil(() => card is { IsDisabled: false, DisableStateChange: false });
        var tile = FreeTile();
        game.Drop(card, tile.Position);
        game.RunUntil(() => tile.HasTower, 2);
        var tower = TowerManager.Instance.BuiltTowers[^1];
        game.RunUntil(() => tower.HasBeenBuilt);
        return tower;
    }

    public static void Select(this GameHost game, BaseTower tower)
    {
        // By its top, since the tower in front may hide its foot.
        game.Click(OnScreen(tower.Position, height: tower.Require<BoxCollider>().Size.Y));
        game.Run(0.4f);
        Assert.True(TowerView.ViewDisplayed);
        Assert.Same(tower, TowerView.SelectedTower);
    }

    private static bool IsInReach(BuildableTile tile)
    {
        var point = OnScreen(tile.Position);
        var isClearOfTowerPanel = point.X < Display.ReferenceSize.X * 0.7f;
        return isClearOfTowerPanel && Picker.InterfaceAt(point) is null
            && Physics.Raycast(Camera.Main!.ScreenPointToRay(point), out var hit, 200, ~LayerMask.Of(Layers.Zone))
            && hit.Object == tile.Object;
    }
}
