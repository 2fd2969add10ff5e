/*
 * Drags cards and spells from the bar onto the map and checks when a drag starts, what it shows
 * and what its release does. Hold picks a card up and carries it to a place without letting go, so
 * a test can look at the drag before Release ends it. TouchManager tells whether a drag is on, and
 * the tile, the purse and the game's speed show its outcome.
 */
using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

public class DraggingTests
{
    private static bool IsDragging => TouchManager.Instance.IsDragging;

    [Fact]
    public void ADraggedCardSlowsTheGameShowsItsGhostAndBuildsWhereItIsDropped()
    {
        using var game = InBattle();
        var send = ButtonOf(ElementButtonID.InGame_Start_Level);
        // The ghost is inactive until something is dragged, so it is searched for with inactive
        // objects included.
        var ghost = Scenes.FindObject("TouchManager")!.Scene!.Root.GetInChildren<DraggedItemEffectArea>(includeInactive: true)!;
        var tile = FreeTile();
        Assert.True(send.IsDisabled);

        game.Hold(CardOf(TowerCatalogue.Arrow), tile.Position);
        Assert.Equal(GameTimeType.UltraSlow, Speed);
        Assert.Same(tile, ghost.TouchedTile);
        Assert.All(ghost.ValidShield, part => Assert.True(part.IsActiveSelf));
        // The ring's scale times its unscaled radius gives its size in the world, which must match
        // the tower's range.
        Assert.Equal(TowerCatalogue.Arrow.AttackRange.Value, ghost.radiusIndicator.WorldScale.X * DraggedItemEffectArea.RingRadius, 0.01f);

        game.Release();
        game.RunUntil(() => tile.HasTower, 2);
        Assert.Equal(GameTimeType.Normal, Speed);
        Assert.False(ghost.Object.IsActive);
        Assert.False(send.IsDisabled);
        Assert.Equal($"{1000 - TowerCatalogue.Arrow.Interface.BuildCost}", HUDInGameManager.InGameInstance!.CurrencyCrystalText!.Value);

        // The same tile now has a tower, so the ghost must show its invalid parts.
        game.Hold(CardOf(TowerCatalogue.Arrow), tile.Position);
        Assert.All(ghost.InValidShield, part => Assert.True(part.IsActiveSelf));
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void ComingBackOntoACardCancelsOnlyAfterHalfASecond(float seconds, bool goesOn)
    {
        using var game = InBattle();
        var tile = FreeTile();
        game.Hold(CardOf(TowerCatalogue.Arrow), tile.Position);
        game.Run(seconds);
        // The pointer returns to another card than the one it left. After 0.2 seconds that is
        // ignored; after 0.6 it cancels, and moving back to the tile then builds nothing.
        game.MoveTo(CardOf(TowerCatalogue.Frost).Object);
        Assert.Equal(goesOn, IsDragging);

        game.MoveTo(OnScreen(tile.Position));
        game.Release();
        game.Run(1);
        Assert.Equal(goesOn, tile.HasTower);
        Assert.Equal(GameTimeType.Normal, Speed);
    }

    [Fact]
    public void AnEmptyAnUnaffordableAndALockedCardArmNoDrag()
    {
        using var game = InBattle();
        var arrow = CardOf(TowerCatalogue.Arrow);
        AssertStays(Bar.hotbarTowerElements[^1]);

        StatsManager.Crystals.Value = 0;
        AssertStays(arrow);

        // The purse is filled again so that the limit, and not the price, is what holds the card
        // back. One Arrow tower is built before the modifier and the wave bring that limit into
        // force.
        StatsManager.Crystals.Value = 1000;
        game.Build(TowerCatalogue.Arrow);
        ServiceExtensions.Get<ModifiersService>().AddModifier(new() { levelModifierTypes = LevelModifierTypes.MaterialDisturbance });
        game.Tap(ElementButtonID.InGame_Start_Level);
        Assert.True(arrow.MaxLimitationContainer.IsActive);
        AssertStays(arrow);

        void AssertStays(ElementDraggable card)
        {
            game.Hold(card, FreeTile().Position);
            Assert.False(IsDragging);
            game.Release();
        }
    }

    [Fact]
    public void ASpellComesWithTheFirstWaveAndCannotBeCastWhileItCoolsDown()
    {
        using var game = InBattle(LevelCatalogue.Tutorial.DB_ID);
        game.Build(TowerCatalogue.Arrow);
        Assert.False(Spell.Object.IsActive);
        game.Tap(ElementButtonID.InGame_Start_Level);
        game.Run(0.5f);

        game.Drop(Spell, FreeTile().Position);
        // Halfway through the cooldown the fill stands at one half, and the spell must still
        // refuse to be dragged.
        game.Run(Spell.AbilitySchema!.GetCooldown() / 2);
        Assert.Equal(0.5f, Spell.ShaderImage.Fill, 0.02f);
        game.Hold(Spell, FreeTile().Position);
        Assert.False(IsDragging);
        game.Release();

        game.RunUntil(() => Spell.Timer == 0);
        game.Hold(Spell, FreeTile().Position);
        Assert.True(IsDragging);
    }
}
