/*
 * Builds the credits modal: a banner, one row for each entry in Lines, in that order, and a line
 * of thanks. A new credit needs only a new entry.
 */
namespace Keldane.Content;

public static class CreditsLayout
{
    private static readonly (string Role, string Names)[] Lines =
    [
        ("Game, models and music", "The Keldane team"),
        ("Engine", "Halcorn, on .NET"),
        ("Window and sound", "SDL"),
        ("Drawing", "Silk.NET and SkiaSharp"),
        ("Saved games", "SQLite"),
        ("Letters", "Open Sans"),
        ("Icon shapes", "Material Design Icons"),
    ];

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("CreditsView", "Credits");
        modal.Body.Label("Name", "KELDANE", Theme.Banner);
        var list = modal.Body.Well("List").Column(0, (32, Theme.Gap));
        // No sprite is given to Stat, so its Icon child is switched off instead of being left as
        // an empty picture.
        foreach (var (role, names) in Lines) list.Stat(role, null, role, names).Height(56).Child("Icon").Inactive();
        modal.Body.Label("Thanks", "And you, for holding the keep. Thank you for playing.");
        modal.Host(new CreditsView(), Depth.Form);
    }
}
