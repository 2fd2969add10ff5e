/*
 * Builds the developer tools in two ways. AddToLevel and AddToMenu attach to a scene that exists
 * already and return at once on devices that do not qualify, while Scenes lists two scenes of
 * their own, for filming and for the lighting preview. Capture wires the Tour shots, a timed
 * track, four cameras and a small control panel; LightingPreview stands on CoreSetup and
 * CameraSetup and lists a button for each preset.
 */
using Shot = Keldane.DevTools.CinematicEventData;
using Track = Keldane.DevTools.TrackController.TrackType;

namespace Keldane.Content;

/// <summary>What only developers and administrators get: cheat keys, the frame counter, the admin view, filming and the lighting preview.</summary>
public static class DeveloperSetup
{
    private const float TrackSeconds = 20;

    /// <summary>
    /// Dolly shots name a track and are measured in loops, the others in seconds. The first entry
    /// also fills the panel in Capture, so the list must not be empty.
    /// </summary>
    private static readonly EventQueSchema Tour = new()
    {
        DB_ID = "FILM_TOUR", LoopList = true, WithRecording = true,
        CinematicEventQue =
        [
            new Shot(CameraType.Dolly, TargetingType.LatestTower, Track.Orbit, Loops: 1),
            new Shot(CameraType.CloseUpOrbit, TargetingType.RandomTowerEveryLoop, DurationSeconds: 10),
            new Shot(CameraType.Fixed, TargetingType.FollowEnemies, DurationSeconds: 12),
            new Shot(CameraType.Dolly, TargetingType.RandomTowerEveryLoop, Track.Flyby, Loops: 1),
            new Shot(CameraType.OrbitBirdsEye, TargetingType.LatestTower, DurationSeconds: 12),
            new Shot(CameraType.Dolly, TargetingType.FollowEnemies, Track.ParalellPanning, Loops: 1),
        ],
    };

    public static IEnumerable<SceneDefinition> Scenes =>
        [new(CinematicController.SceneName, Capture), new(EditorLightningController.SceneName, LightingPreview)];

    public static void AddToLevel(SceneObject root)
    {
        if (!Device.IsDeveloper) return;
        var tools = root.AddChild("Developer").With(new DevComputerController(), new Canvas { SortOrder = (int)Depth.Toast });
        tools.Label("Fps", "", Theme.Number with { Size = 24 }, Align.Right).Pin(Align.TopRight, 160, 32, -Theme.Margin, -124).Add(new FpsCounter());
    }

    public static void AddToMenu(SceneObject gui)
    {
        // Leaves only when both checks fail, so either one is enough to get the admin view,
        // whereas AddToLevel asks Device.IsDeveloper alone.
        if (!Device.IsDeveloper && !DeviceGetters.IsDeveloperDevice()) return;
        var modal = gui.Modal("AdminView", "Administration", 640);
        modal.Host(new AdminView());
        // The three choices that unlock, reset or erase pass confirm; opening the preview does
        // not.
        Choice("Unlock all towers", ButtonStyle.Good).AsButton(AdminView.OnClick_Towers_Unlock_All, confirm: true);
        Choice("Reset all towers", ButtonStyle.Danger).AsButton(AdminView.OnClick_Towers_Reset, confirm: true);
        Choice("Erase everything and quit", ButtonStyle.Danger).AsButton(AdminView.OnClick_Clear_All, confirm: true);
        Choice("Lighting preview", ButtonStyle.Plain).AsButton(() => NavigationManager.LoadScene(EditorLightningController.SceneName));
        // Looks up TopBar by name, so the menu's bar must be in place before this runs.
        gui.Child("TopBar").RoundButton("Admin", Icons.Edit, ButtonStyle.Danger).Opens<AdminView>();

        SceneObject Choice(string title, ButtonStyle style) => modal.Body.Button(title, title, style, Icons.Warning).Width(560);
    }

    private static void Capture(SceneObject root)
    {
        root.AddChild("Film").With(new CinematicController { EventQueSchemaList = [Tour] }, new InteractionsController());
        root.AddChild("Track").With(new Timeline(TrackSeconds), new TrackController());
        // The cameras start disabled and share one place and turn, differing in follow offset and
        // orbit speed: 0 for the dolly and fixed ones, 14 for the orbit, 6 for the high one.
        root.AddChild("Cameras").Add(new CameraController
        {
            VirtualCameraDolly = Camera("Dolly", default, orbitSpeed: 0),
            VirtualCameraFixed = Camera("Fixed", new(-18, 16, 6), orbitSpeed: 0),
            VirtualCameraOrbit = Camera("Orbit", new(0, 11, -17), orbitSpeed: 14),
            VirtualCameraOrbitBirdsEye = Camera("BirdsEye", new(0, 46, -26), orbitSpeed: 6),
        });

        var panel = root.Glass("Shot").Pin(Align.Left, 0, 0, Theme.Margin).Column(Theme.Gap, Theme.Gap).With(new Panel { IsVisible = true });
        var view = panel.AsView(new CinematicView { CinematicEventData = Tour.CinematicEventQue[0] }, Depth.Hud);
        panel.Button("Film", "FILM", icon: Icons.Camera).AsButton(view.ApplySettings);
        panel.Button("Hide", "HIDE", icon: Icons.Close).AsButton(view.ToggleUI);

        // With nothing to follow, a camera stays where it is put: over the middle of the field.
        VirtualCamera Camera(string name, Vector3 offset, float orbitSpeed) => root.AddChild(name).At(-30, 40, 0).Turned(53, 90, 0).Add(new VirtualCamera
        {
            Enabled = false, FieldOfView = 45, FollowOffset = offset, OrbitSpeed = orbitSpeed, LookOffset = new(0, 2, 0), Damping = 0.6f,
        });
    }

    private static void LightingPreview(SceneObject root)
    {
        // PreMenu makes CampaignSetup stop after the level and stats managers, so no world map is
        // built.
        CoreSetup.Add(root, GameState.State.PreMenu);
        CameraSetup.AddLanding(root);
        var gui = GuiSetup.AddRoot(root);

        // No curtain: nothing is loaded here that would raise it.
        gui.Parent!.Add(new HUDManager());

        var presets = LightingPresets.Settings.lightningSets;
        var preview = root.AddChild("Preview").Add(new EditorLightningController { Test_Map = new("TestMap", TitleIsland.Add) });
        // The atmosphere is looked up in what has been built under root so far, so this has to
        // follow the setup calls above. OfType drops presets without a table and Distinct merges
        // shared ones: tables A, A and none give one entry.
        preview.Object.Add(new LutController
        {
            Volume = root.GetInChildren<Atmosphere>()!, Luts = [.. presets.Select(preset => preset.CustomLUTTexture).OfType<ColorGrade>().Distinct()],
        });

        var list = gui.Glass("Presets").Pin(Align.Left, 0, 0, Theme.Margin).Column(Theme.Tight, Theme.Gap);
        // Each button captures its own preset, as the loop variable is new on every pass.
        foreach (var preset in presets) list.Button(preset.DB_ID, preset.Name).Width(420).AsButton(() => preview.SetLightningSet(preset));
        list.Label("Hint", "Left and right arrows: colour tables", Theme.Caption);
        list.Button("Back", "BACK", ButtonStyle.Gold).Width(420).AsButton(NavigationManager.GoToMenu);
    }
}
