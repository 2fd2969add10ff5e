namespace Keldane.Content;

/// <summary>What lies over what, from the back to the front. Among equals the later in the scene is on top.</summary>
public enum Depth
{
    /// <summary>What lies straight on the world: the battle's display, the home screen.</summary>
    Hud = 0,
    Screen = 10,

    /// <summary>The menu's top bar and navigation bar.</summary>
    Bars = 20,

    /// <summary>Icons that fly over the display to its counters: over the bars, and under anything that stops the game.</summary>
    Effects = 25,
    Modal = 30,
    Splash = 40,

    /// <summary>The settings, and the forms that they lead to.</summary>
    Form = 50,
    Guide = 60,
    Information = 70,
    Toast = 80,
    Tooltip = 90,
    SceneTransition = 100,
}

/// <summary>The pieces of a full menu screen that its author goes on with.</summary>
/// <param name="Root">Covers the world.</param>
/// <param name="Body">The room between the title bar and the navigation bar.</param>
/// <param name="Title">The text in the title bar.</param>
/// <param name="Back">The round button before the title.</param>
public sealed record ScreenFrame(SceneObject Root, SceneObject Body, Text Title, SceneObject Back);

/// <summary>Makes the game's views out of the kit's frames.</summary>
public static class ViewParts
{
    /// <summary>Gives a part a canvas of its own, so that it keeps its depth wherever it is in the tree, also in an add-on scene.</summary>
    public static SceneObject AtDepth(this SceneObject part, Depth depth) => part.With(new Canvas { SortOrder = (int)depth });

    /// <summary>A screen of the menu. The right half of its title bar belongs to the menu's counters.</summary>
    public static ScreenFrame Screen(this SceneObject parent, string name, string title, Sprite? icon = null)
    {
        var root = parent.AddChild(name).Fill();
        root.Backdrop();
        var body = root.AddChild("Body")
            .Fill((Theme.Margin, FrameParts.TitleBarHeight + Theme.Margin, Theme.Margin, MenuBars.NavigationHeight + Theme.Gap));
        var bar = root.TitleBar(title, icon);
        return new ScreenFrame(root, body, bar.Child("Title").Require<Text>(), bar.Child("Back"));
    }

    /// <summary>Makes the screen a main one, whose back button works.</summary>
    public static T Host<T>(this ScreenFrame screen, T view) where T : BaseView
    {
        (view.MasterRoute, view.CoversTheScene) = (true, true);
        view.CloseButton = screen.Back.AsButton(() => ((HUDMenuManager)HUDManager.Instance).OnClick_Back());
        return screen.Root.AsView(view, Depth.Screen);
    }

    /// <summary>Makes the modal a view, which its corner button dismisses.</summary>
    public static T Host<T>(this ModalFrame modal, T view, Depth depth = Depth.Modal) where T : BaseView
    {
        view.CloseButton = modal.Close.AsButton(view.Dismiss);
        return modal.AsView(view, depth);
    }

    /// <summary>
    /// Makes the modal a window that opens inside a view without being one, which its corner button closes. The mark on that
    /// button lets Escape close the window before the view that it lies in.
    /// </summary>
    public static ElementButton ClosedBy(this ModalFrame modal, Action close)
    {
        modal.Close.Add(new ClosesAPanel());
        return modal.Close.AsButton(close);
    }

    /// <summary>Makes the modal a view that lies over the whole scene, with no corner button unless the view is given one.</summary>
    public static T AsView<T>(this ModalFrame modal, T view, Depth depth, Transition transition = Transition.Fade) where T : BaseView
    {
        view.CoversTheScene = true;
        return modal.Root.AsView(view, depth, transition);
    }

    /// <summary>
    /// Makes any part a view: hidden, unless it already has a visible panel. It takes its button and badge in the navigation bar.
    /// </summary>
    public static T AsView<T>(this SceneObject part, T view, Depth depth, Transition transition = Transition.Fade) where T : BaseView
    {
        view.View = part.Get<Panel>() ?? part.Add(new Panel { Transition = transition });
        part.AtDepth(depth).Require<Canvas>().Enabled = view.View.IsVisible;
        if (MenuBars.ButtonFor(part, view.ViewId) is { } button)
        {
            view.ViewNavigatorButton ??= button;
            view.ViewBadge ??= button.Object.Find<ElementBadge>("Badge");
        }

        return part.Add(view);
    }
}
