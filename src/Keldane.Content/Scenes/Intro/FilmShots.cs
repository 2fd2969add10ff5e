namespace Keldane.Content;

/// <summary>The film's camera and the five places it looks from. A cut raises one shot above the others, and the camera blends to it.</summary>
internal sealed class FilmShots
{
    private const int Live = 10;
    private const int Waiting = 1;
    private const float BlendSeconds = 1.2f;
    private const float FieldOfView = 40;

    /// <summary>The film is framed for this shape; a squarer window sees more sky and ground, never less of the sides.</summary>
    private const float FramedAspect = 16f / 9;

    private const float PanSeconds = 3.5f;

    private readonly List<VirtualCamera> shots = [];
    private readonly Vector3 overview;

    /// <summary>What the last shot looks at: first the guards, then the whole field.</summary>
    private readonly SceneObject gaze;

    public FilmShots(SceneObject root, FilmSet set)
    {
        var camera = root.AddChild("FilmCamera").With(new CameraDirector { BlendTime = BlendSeconds })
            .Add(new Camera { FieldOfView = FieldOfView, KeepWidthDownToAspect = FramedAspect, Background = Theme.Sky });
        camera.Object.Add(new CameraManager { mainCamera = camera });
        var rig = root.AddChild("Shots");
        var keep = set.Mark("KeepTop", set.Keep + new Vector3(0, 5, 0));
        overview = Vector3.Lerp(set.KeepDoor, set.Shore, 0.6f) + new Vector3(0, 2, 0);
        gaze = set.Mark("Gaze", set.KeepDoor + new Vector3(0, 2.5f, 0));
        var clash = set.Mark("Clash", Vector3.Lerp(set.Shore, set.Road, 0.5f) + new Vector3(0, 1.5f, 0));
        Dawn = OnRail(rig, "Dawn", keep, set.Keep + new Vector3(-34, 16, 30), set.Keep + new Vector3(-18, 9, 14));
        Landing = Standing(rig, "Landing", set.Shore + new Vector3(-16, 6, 16), clash);
        Call = Standing(rig, "Call", set.Site, null);
        Call.FollowOffset = new Vector3(-6, 8, 4);

        // A little ahead of the builder, which flies along +z to its work: at the end the tower is in the picture too.
        Call.LookOffset = new Vector3(0, 0, 1.75f);
        Volley = Standing(rig, "Volley", set.Site + new Vector3(-9, 8, -7), clash);
        Hold = OnRail(rig, "Hold", gaze, set.KeepDoor + new Vector3(-7, 9, 6), set.KeepDoor + new Vector3(-26, 22, 26));
        Dawn.Priority = Live;
    }

    /// <summary>Along the keep from over the sea, at first light.</summary>
    public VirtualCamera Dawn { get; }

    /// <summary>On the bay, where the raiders come ashore.</summary>
    public VirtualCamera Landing { get; }

    /// <summary>With the builder, on the way to the tower's place and while it builds.</summary>
    public VirtualCamera Call { get; }

    /// <summary>Over the new tower's shoulder, down the road at the raiders.</summary>
    public VirtualCamera Volley { get; }

    /// <summary>Up from the guards at the keep until the whole island is in view.</summary>
    public VirtualCamera Hold { get; }

    /// <summary>Gives the shots that keep to an actor their actors, once those are cast.</summary>
    public void Follow(SceneObject raider, SceneObject builder)
    {
        Landing.LookAt = raider;
        (Call.Follow, Call.LookAt) = (builder, builder);
    }

    public void PanToTheField() => gaze.MoveTo(overview, PanSeconds).Eased(Ease.InOutSine);

    public void Cut(VirtualCamera shot)
    {
        foreach (var each in shots) each.Priority = each == shot ? Live : Waiting;
    }

    /// <summary>Moves a shot along its rail, gently at both ends.</summary>
    public static Action<float> Dolly(VirtualCamera shot) => share => shot.TrackPosition = Ease.InOutSine.At(share);

    private VirtualCamera Standing(SceneObject rig, string name, Vector3 at, SceneObject? lookAt) =>
        Add(rig.AddChild(name).At(at), new VirtualCamera { LookAt = lookAt, Damping = 0.5f });

    private VirtualCamera OnRail(SceneObject rig, string name, SceneObject lookAt, params Vector3[] rail) => Add(
        rig.AddChild(name),
        new VirtualCamera { LookAt = lookAt, Track = rig.AddChild(name + "Rail").Add(new DollyTrack(rail)) });

    private VirtualCamera Add(SceneObject place, VirtualCamera shot)
    {
        shot.FieldOfView = FieldOfView;
        shot.Priority = Waiting;
        shots.Add(place.Add(shot));
        return shot;
    }
}
