/*
 * Builds two views that work together: HomeView with its buttons over the map, and WorldBrowser
 * for leafing through worlds. Add builds the first and passes its "Worlds" button to AddBrowser,
 * where it becomes the way back out of a world. Where a view must be given a button and the button
 * must call the view, the button is made without an action, the view is built around it, and Does
 * then binds the two.
 */
namespace Keldane.Content;

/// <summary>The buttons over the world map, and the world browser.</summary>
public static class HomeLayout
{
    /// <summary>
    /// Lifts the lower buttons clear of the navigation bar, with a gap of 16 between.
    /// </summary>
    private const float Above = MenuBars.NavigationHeight + Theme.Gap;

    private static readonly Sprite Rift = IconArt.Shaded("Creation", Theme.Magic);
    private static readonly Sprite Sandbox = IconArt.Shaded("Shovel", Theme.Gold);

    public static void Add(SceneObject gui, VirtualCamera previewCamera, List<WorldPreviewObject> previews)
    {
        var home = gui.AddChild("HomeView").Fill();
        var next = home.Button("Next", "NEXT LEVEL", ButtonStyle.Gold, Icons.Play).Pin(Align.BottomRight, 0, 104, -Theme.Wide, Above)
            .AsButton(id: ElementButtonID.Menu_Select_Next_Level);
        var side = home.AddChild("Ways").Pin(Align.BottomLeft, 280, 0, Theme.Wide, Above).Column(Theme.Gap);
        var heroic = side.Button("Rift", "RIFTS", ButtonStyle.Magic, Rift).Width(280).AsButton();
        // Needs a parent on gui that already carries the HUDMenuManager, so this layout can't be
        // added to a detached object.
        gui.Parent!.Require<HUDMenuManager>().MapCovers.Add(home);
        var view = home.AsView(new HomeView { NextButton = next, HeroicButton = heroic, MasterRoute = true }, Depth.Screen);
        next.Does(view.OnClick_PlayNextLevel);
        heroic.Does(view.OnClick_PlayRift);
        side.Button("Sandbox", "SANDBOX", icon: Sandbox).Width(280).AsButton(view.OnClick_PlaySandbox);

        var worlds = home.Button("Worlds", "WORLDS", icon: Icons.Map).Put(Align.TopLeft, Theme.Margin, -Theme.Gap);
        AddBrowser(gui, worlds, previewCamera, previews);
    }

    private static void AddBrowser(SceneObject gui, SceneObject exit, VirtualCamera previewCamera, List<WorldPreviewObject> previews)
    {
        // The visible panel must be there before AsView, which keeps an existing panel and enables
        // the canvas by its state. Without it AsView would make its own panel, and the browser
        // would start hidden.
        var root = gui.AddChild("WorldBrowser").Fill().With(new Panel { IsVisible = true });
        var browsing = root.AddChild("Browsing").Fill();
        var card = browsing.Panel("World").Pin(Align.Bottom, 900, 0, y: Theme.Wide).Column(Theme.Gap, Theme.Margin);
        // The two panels lie on different branches: one on the browsing controls, the other on the
        // exit button inside HomeView. Each can thus be shown or hidden without the other.
        var info = root.Add(new SelectedWorldInfo
        {
            worldTitleText = card.Label("Title", "", Theme.Heading with { Size = 56, Color = Theme.Gold }).Require<Text>(),
            worldDescText = card.Label("Desc", "").Require<Text>(),
            worldProgressText = card.Label("Progress", "", Theme.Number).Require<Text>(),
            enterButton = card.ButtonRow().Button("Enter", "Enter World", ButtonStyle.Gold).AsButton(),
            outWorldContainer = browsing.Add(new Panel()),
            inWorldContainer = exit.Add(new Panel()),
        });
        // Depth.Hud (0) puts the browser under HomeView at Depth.Screen (10), so the home buttons,
        // the exit among them, stay on top.
        var view = root.AsView(new LevelSelectView { PreviewObjects = previews, VirtualCamera = previewCamera, SelectedWorldInfoPartial = info }, Depth.Hud);
        info.enterButton.Does(view.OnClick_EnterWorld);
        exit.AsButton(view.OnClick_ReturnFromWorld);
        browsing.RoundButton("Previous", Icons.Back, size: 112).Put(Align.Left, Theme.Wide).AsButton(view.OnClick_GoToPreviousWorld);
        browsing.RoundButton("Next", Icons.Next, size: 112).Put(Align.Right, -Theme.Wide).AsButton(view.OnClick_GoToNextWorld);
    }
}
