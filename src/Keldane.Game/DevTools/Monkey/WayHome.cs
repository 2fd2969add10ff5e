using Halcorn.Engine.UI;
using Keldane.Screens;

namespace Keldane.DevTools;

/// <summary>How a player who is lost gets back to the home screen: by the buttons that close, go back or leave.</summary>
internal static class WayHome
{
    /// <summary>
    /// In order of preference: leaving outright first, or a pause's close would undo the pause that leads home. Entering comes next,
    /// as the world browser is left into a world, whose map is the home screen. Pausing comes late, and starting later: a battle's
    /// opening splash is left only into the battle, whose pause then leads home. Browsing on is the last resort, for a world in the
    /// browser that is not open yet, which has no entrance until the browser has moved on to one that is.
    /// </summary>
    private static readonly string[] Exits =
        ["Home", "Menu", "Close", "Back", "Ok", "Okey", "Done", "Claim", "Continue", "Leave", "Enter", "Pause", "Start", "Next"];

    /// <summary>The menu's home screen is shown, and nothing lies over its buttons.</summary>
    public static bool IsHome() =>
        Scenes.Active.Name == SceneNames.Menu && Scenes.Find<HomeView>() is { ViewDisplayed: true } home
        && home.Object.GetAllInChildren<Button>().Any(Reach.IsPressable);

    /// <summary>
    /// The button that leads most directly out of what is shown. Where none is named as a way out, such as in an open list or a
    /// question that must be answered, any button will do, as a lost player would try one; null when there is none to press.
    /// </summary>
    public static Button? NextExit(RandomSource random)
    {
        var pressable = Usable();
        return FirstNamed(pressable, Exits) ?? (pressable.Count == 0 ? null : pressable[random.Range(0, pressable.Count)]);
    }

    /// <summary>The first button that can be used now, by the order of the names.</summary>
    public static Button? FirstNamed(params string[] names) => FirstNamed(Usable(), names);

    private static Button? FirstNamed(List<Button> pressable, string[] names) =>
        pressable.Where(button => Array.IndexOf(names, button.Object.Name) >= 0).MinBy(button => Array.IndexOf(names, button.Object.Name));

    private static List<Button> Usable() =>
        [.. Reach.Pressable().Where(button => button.Object.Get<ElementButton>() is not { IsDisabled: true })];

    /// <summary>What a lost player sees, to say where the way home ran out.</summary>
    public static string Describe() =>
        $"scene {Scenes.Active.Name}, pressable: {string.Join(", ", Reach.Pressable().Select(button => button.Object.Name).Distinct())}";
}
