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

/// <summary>A new player's first minute, in a real window with the real mouse.</summary>
public sealed class FirstTowerTests
{
    private readonly string title = $"First tower {Environment.ProcessId}";

    [DisplayFact]
    public void ANewPlayerGetsFromTheLandingSceneToAFirstTower()
    {
        using var game = new TestHost();
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var host = new DesktopHost(game.Runtime, title, 960, 540) { StepsPerDrawnFrame = 10 };
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_VIDEO_DRIVER);
        KeldaneGame.Start();

        Click(() => ButtonOf(ElementButtonID.Landing_Enter));
        Click(() => ButtonOf(ElementButtonID.InGame_Enter_Level));
        Click(() => Scenes.FindAll<DirectorSplash>().Find(splash => splash.ViewDisplayed)?.actionButton);

        Wait(seconds: 3);
        var tile = MazeManager.Instance.MazeStructure.BuildableTiles.First(each => each.recommendedPlace);
        RealMouse.PointAt(title, ButtonOf(ElementButtonID.InGame_First_Tower_Slot)!.Object.Box().ScreenPoint, "mousedown 1");
        Wait(seconds: 0.3f);
        RealMouse.PointAt(title, Camera.Main!.WorldToScreenPoint(tile.Position).AsVector2());
        Wait(seconds: 0.3f);
        RealMouse.Xdotool("mouseup 1");

        Until(() => TowerManager.Instance.BuiltTowers is [{ HasBeenBuilt: true }]);
        Assert.Empty(game.Errors);

        void Click(Func<Component?> find)
        {
            Until(() => find() is { } part && part.Object.Box().IsShown && part is not ElementButton { IsDisabled: true });
            Wait(seconds: 1);
            RealMouse.PointAt(title, find()!.Object.Box().ScreenPoint, "click 1");
        }

        void Wait(float seconds)
        {
            var end = Clock.UnscaledTime + seconds;
            Until(() => Clock.UnscaledTime >= end);
        }

        void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            for (var clock = Stopwatch.StartNew(); !condition(); host.RunFrame())
            {
                if (clock.Elapsed > RealMouse.Patience) game.Fail($"Gave up in {Scenes.Active.Name} on: {what}");
            }
        }
    }

    private static ElementButton? ButtonOf(ElementButtonID id) => HUDManager.InstanceOrNull?.GetRegisteredInteractable(id) as ElementButton;
}
