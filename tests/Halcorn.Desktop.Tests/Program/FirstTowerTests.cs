/*
 * Plays from the landing scene to a built tower in a DesktopHost window, with mouse and key events
 * sent through RealMouse. The game moves on only while the test runs frames: Until calls
 * host.RunFrame until its condition holds, and Click and Wait are built on it. EnterTheTutorial
 * must come before DragTheFirstCardOnto, which needs the card's button and the level's camera to
 * exist.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Halcorn.Engine.UI;
using Keldane;
using Keldane.Content;
using Keldane.Interface;
using Keldane.Towers;
using Keldane.World;
using SDL;

namespace Halcorn.Desktop.Tests;

/// <summary>A new player's first minute, in a real window with the real mouse and keyboard.</summary>
public sealed class FirstTowerTests : IDisposable
{
    /// <summary>
    /// The process id keeps RealMouse, which is given this title, from pointing at the window of
    /// another test run.
    /// </summary>
    private readonly string title = $"First tower {Environment.ProcessId}";
    private readonly TestHost game = new();
    private readonly DesktopHost host;

    public FirstTowerTests()
    {
        // xdotool works through X11, so the window must be an X11 one. The hint has to be set
        // before the host is made and is reset straight after.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        host = new DesktopHost(game.Runtime, title, 960, 540) { StepsPerDrawnFrame = 10 };
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_VIDEO_DRIVER);
        KeldaneGame.Start();
    }

    private static BuildableTile SuggestedTile => MazeManager.Instance.MazeStructure.BuildableTiles.First(each => each.recommendedPlace);

    [DisplayFact]
    public void ANewPlayerGetsFromTheLandingSceneToAFirstTower()
    {
        EnterTheTutorial();
        DragTheFirstCardOnto(SuggestedTile, whileHeld: () => { });

        Until(() => TowerManager.Instance.BuiltTowers is [{ HasBeenBuilt: true }]);
        Assert.Empty(game.Errors);
    }

    /// <summary>Escape stands for Pause, whose menu waits for the card held over the field to be dropped, and the tower is built.</summary>
    [DisplayFact]
    public void EscapePressedWhileACardIsHeldPausesOnlyOnceTheCardHasBeenDropped()
    {
        EnterTheTutorial();
        var pause = ViewProvider.Get<PausedSplash>()!;
        DragTheFirstCardOnto(SuggestedTile, whileHeld: () =>
        {
            RealMouse.Xdotool("key Escape");
            // Runs frames in which the menu could open; without them the checks below would pass
            // before the game had read the key.
            Wait(seconds: 1);
            Assert.False(pause.ViewDisplayed, "the pause menu opened over the held card");
            Assert.True(TouchManager.Instance.IsDragging, "the card was let go of while its button was down");
        });

        Until(() => pause.ViewDisplayed && SuggestedTile.HasTower);
        RealMouse.Xdotool("key Escape");
        Until(() => !pause.ViewDisplayed);
        Assert.Empty(game.Errors);
    }

    public void Dispose()
    {
        host.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Null while there is no HUD or the button is not registered, which lets Click keep asking
    /// while a scene loads.
    /// </summary>
    private static ElementButton? ButtonOf(ElementButtonID id) => HUDManager.InstanceOrNull?.GetRegisteredInteractable(id) as ElementButton;

    private void EnterTheTutorial()
    {
        Click(() => ButtonOf(ElementButtonID.Landing_Enter));
        Click(() => ButtonOf(ElementButtonID.InGame_Enter_Level));
        Click(() => Scenes.FindAll<DirectorSplash>().Find(splash => splash.ViewDisplayed)?.actionButton);
        Wait(seconds: 3);
    }

    private void DragTheFirstCardOnto(BuildableTile tile, Action whileHeld)
    {
        RealMouse.PointAt(title, ButtonOf(ElementButtonID.InGame_First_Tower_Slot)!.Object.Box().ScreenPoint, "mousedown 1");
        // The waits run frames between press, move and release, so that the game sees them as
        // separate steps of a drag.
        Wait(seconds: 0.3f);
        RealMouse.PointAt(title, Camera.Main!.WorldToScreenPoint(tile.Position).AsVector2());
        Wait(seconds: 0.3f);
        whileHeld();
        RealMouse.Xdotool("mouseup 1");
    }

    /// <summary>
    /// Takes a function because the component may not exist yet, and calls it again after the wait
    /// in case another has taken its place.
    /// </summary>
    private void Click(Func<Component?> find)
    {
        Until(() => find() is { } part && part.Object.Box().IsShown && part is not ElementButton { IsDisabled: true });
        Wait(seconds: 1);
        RealMouse.PointAt(title, find()!.Object.Box().ScreenPoint, "click 1");
    }

    private void Wait(float seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        Until(() => Clock.UnscaledTime >= end);
    }

    private void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before each frame, so one that already holds runs none. Patience
        // is measured in real time, and the message quotes the condition's source text.
        for (var clock = Stopwatch.StartNew(); !condition(); host.RunFrame())
        {
            if (clock.Elapsed > RealMouse.Patience) game.Fail($"Gave up in {Scenes.Active.Name} on: {what}");
        }
    }
}
