/*
 * Next, previous and the loading of all worlds lead here to a camera framing. Step stores the
 * index and passes the world to SelectWorld, which aims the camera, records the choice in
 * WorldsManager and then refreshes the info panel. Entering and leaving go through the
 * WorldTraversalHandler and swap the camera type, the panels and the home view together.
 */
namespace Keldane.Screens;

/// <summary>The world browser: it steps the camera from one world's preview to the next, and enters the one on show.</summary>
public sealed class LevelSelectView : BaseView
{
    public required List<WorldPreviewObject> PreviewObjects { get; init; }

    public required VirtualCamera VirtualCamera { get; init; }

    public required SelectedWorldInfo SelectedWorldInfoPartial { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.WorldNavigationView);

    /// <summary>-1 while the world chosen last is not in the list.</summary>
    private int CurrentViwedWorldIndex { get; set; }

    private static List<WorldSchema> Worlds => Store.Instance.WorldsStore.All;

    /// <summary>
    /// Wraps at the end: with three worlds, index 2 leads to 0. From -1 it also leads to 0, so an
    /// unknown position resumes at the first world.
    /// </summary>
    public void OnClick_GoToNextWorld() => Step(CurrentViwedWorldIndex + 1 < Worlds.Count ? CurrentViwedWorldIndex + 1 : 0);

    public void OnClick_GoToPreviousWorld() => Step(CurrentViwedWorldIndex > 0 ? CurrentViwedWorldIndex - 1 : Worlds.Count - 1);

    public void SelectWorld(WorldSchema world)
    {
        Frame(world);
        WorldsManager.Instance.CurrentWorld = world;
        // Recorded before the panel is told, because its button reads the last selected world from
        // WorldsManager and not from the argument.
        WorldsManager.LastSelectedWorldSchema = world;
        SelectedWorldInfoPartial.OnWorldSelected(world);
    }

    /// <summary>
    /// The panels, camera and home view change in the callback, so they wait until the handler
    /// invokes it.
    /// </summary>
    public void OnClick_EnterWorld() => WorldsManager.Instance.WorldTraversalHandler.EnterWorld(() =>
    {
        SelectedWorldInfoPartial.OnWorldEnter();
        VirtualCameraHandler.SetVirtualCamera(VirtualCameraHandler.VirtualCameraType.Normal);
        HomeView.Instance.ShowView();
    });

    public void OnClick_ReturnFromWorld()
    {
        SelectedWorldInfoPartial.OnWorldExit();
        WorldsManager.Instance.WorldTraversalHandler.ExitWorld();
        VirtualCameraHandler.SetVirtualCamera(VirtualCameraHandler.VirtualCameraType.Preview);
        HomeView.Instance.CloseView();
    }

    protected override void OnCreate() => PartialViews.Add(SelectedWorldInfoPartial.RegisterPartial(this));

    protected override void OnStart()
    {
        base.OnStart();
        SelectedWorldInfoPartial.InitialSetup();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WorldSpawnHandler.onAllWorldsLoaded += OnAllWorldsCreated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        WorldSpawnHandler.onAllWorldsLoaded -= OnAllWorldsCreated;
    }

    private void OnAllWorldsCreated()
    {
        CurrentViwedWorldIndex = Worlds.FindIndex(world => world == WorldsManager.LastSelectedWorldSchema);
        Frame(WorldsManager.LastSelectedWorldOrFirst);
    }

    private void Step(int index)
    {
        // With no worlds the index passed in fits nothing, so it is dropped. Otherwise it is
        // stored before SelectWorld runs.
        if (Worlds.Count > 0) SelectWorld(Worlds[CurrentViwedWorldIndex = index]);
    }

    private void Frame(WorldSchema world)
    {
        // Previews are matched by WorldOrder; when none matches, the camera keeps its present
        // target.
        if (PreviewObjects.Find(preview => preview.WorldSchema.WorldOrder == world.WorldOrder) is { } shown)
        {
            VirtualCamera.Follow = VirtualCamera.LookAt = shown.CamOrigin;
        }
    }
}
