using Told = Keldane.Interface.CutSceneAnimationType;
using static Keldane.Interface.CutSceneCharacterType;

namespace Keldane.Content;

/// <summary>
/// What a new player sees on first entering the Grasslands: how the raiders came, and why the keep needs a builder.
/// The film is one take on a small island, cut between five cameras; the actors are directed in groups by the timeline.
/// </summary>
public static class IntroFilm
{
    public const string SceneName = "Intro_Cinematic_Scene";

    private const float Length = 32;
    private const float Cruise = 1.6f;
    private const float Sailing = 3;
    private const float Leap = 0.8f;
    private const float ArrowFlight = 0.45f;

    private static readonly string[] Captions =
    [
        "For three hundred years the keep at Ashford has watched over the barley fields.",
        "Last night the warband's boats came in under the fog, and its gate now burns on the shore.",
        "The old walls will not hold. The keep has sent for its builder.",
    ];

    private static readonly SubtitleClip[] Subtitles =
    [
        new(0.6f, 6, "Dawn at Ashford. Two guards, and walls older than either of them."),
        new(7, 12.2f, "The raiders are in the bay. They will be at the gates by noon."),
        new(13, 19.4f, "Builder! Stone and timber. Stand a tower in their road."),
        new(20.5f, 25.8f, "Every tower is one more bend in their road, and one more volley."),
        new(27, 31.6f, "Hold the keep."),
    ];

    /// <summary>The raiders' places on the deck, in the ship's own space: the rider at the prow, the archers behind.</summary>
    private static readonly Vector3[] Deck = [new(0, 0.4f, 2.4f), new(-0.7f, 0.4f, 0), new(0.7f, 0.4f, -1.3f), new(0, 0.4f, -3)];

    public static readonly SceneDefinition Scene = CutsceneLayout.Scene(SceneName, Captions, Subtitles, Film);

    private static Timeline Film(SceneObject root)
    {
        var set = new FilmSet(root);
        var shots = new FilmShots(root, set);
        var timeline = root.AddChild("Timeline").Add(new Timeline(Length));
        Stage(set, shots, timeline);
        return timeline;
    }

    private static void Stage(FilmSet set, FilmShots shots, Timeline timeline)
    {
        var guards = Group(set.Island, "Guards", set.GuardPosts.Select(post => set.Island.Cast(FilmCast.GuardBody, Guard, post, heading: 0)));
        var builder = set.Island.Cast(FilmCast.BuilderBody, Worker, set.KeepDoor + new Vector3(0, Cruise, -2), heading: 0);
        var builders = Group(set.Island, "Builder", [builder]);
        var ship = set.Island.AddChild("Longship").At(set.Bay + new Vector3(-40, 0, 0)).Turned(0, 90, 0)
            .With(new MeshRenderer { Mesh = FilmSet.Longship });
        List<ActCinematicController> crew =
        [
            ship.Cast(FilmCast.ShamanBody, MountedMage, Deck[0], 0), .. Deck[1..].Select(place => ship.Cast(FilmCast.ArcherBody, Archer, place, 0)),
        ];
        var raiders = Group(set.Island, "Raiders", crew);
        shots.Follow(crew[0].Object, builder.Object);
        var tower = RaiseLater(set);

        timeline
            .At(0, () => shots.Cut(shots.Dawn))
            .During(0, 6.5f, FilmShots.Dolly(shots.Dawn))
            .At(6.5f, () => shots.Cut(shots.Landing))
            .At(6.5f, () => ship.MoveTo(set.Bay, Sailing).Eased(Ease.OutSine))
            .At(9.6f, () => GoAshore(set, crew))
            .At(10.4f, () => March(raiders, Vector3.Lerp(set.Shore, set.Road, 0.2f), 2))
            .At(11.8f, () => builder.Object.MoveTo(set.Site + new Vector3(0, Cruise, -3.5f), 3).Eased(Ease.InOutSine))
            .At(12.5f, () => shots.Cut(shots.Call))
            .At(15, () => builders.SetAnimationForActors(Told.Action))
            .At(15.4f, () => Raise(tower))
            .At(19, () => builders.SetAnimationForActors(Told.Idle))
            .At(20, () => shots.Cut(shots.Volley))
            .At(20, () => March(raiders, Vector3.Lerp(set.Shore, set.Road, 0.45f), 3.4f))
            .At(21.4f, () => Loose(tower, crew[1]))
            .At(22.2f, () => Loose(tower, crew[0]))
            .At(23, () => Loose(tower, crew[2]))
            .At(23.4f, () => Loose(tower, crew[3]))
            .At(23.5f, raiders.SetDeathTriggerForActors)
            .At(26.5f, () => shots.Cut(shots.Hold))
            .At(28, shots.PanToTheField)
            .At(26.5f, () => guards.SetAnimationForActors(Told.Action))
            .During(26.5f, Length, FilmShots.Dolly(shots.Hold));
    }

    private static CutsceneEntityHandler Group(SceneObject set, string name, IEnumerable<ActCinematicController> actors) =>
        set.AddChild(name).Add(new CutsceneEntityHandler { CinemationActors = [.. actors] });

    /// <summary>The raiders leap from the deck onto the shore, the rider first and the archers behind it in twos.</summary>
    private static void GoAshore(FilmSet set, List<ActCinematicController> crew)
    {
        foreach (var (index, raider) in crew.Index())
        {
            raider.Object.SetParent(set.Island);
            var spot = set.Shore + new Vector3(index % 2 * 2.4f - 1.2f, 0, index * 1.3f);
            raider.Object.JumpTo(spot, 3.5f, Leap).Delayed(index * 0.15f);
        }
    }

    /// <summary>The group sets off together and keeps its order: each walks the same way by the same distance.</summary>
    private static void March(CutsceneEntityHandler group, Vector3 towards, float seconds)
    {
        var lead = group.CinemationActors[0].Object.Position;
        group.SetAnimationForActors(Told.Action);
        foreach (var actor in group.CinemationActors)
        {
            var body = actor.Object;
            var way = towards - lead;
            body.Rotation = Rotations.Look(way with { Y = 0 });
            body.MoveTo(body.Position + way, seconds).Eased(Ease.Linear).Then(() => actor.SetAnimationType(Told.Idle));
        }
    }

    private static SceneObject RaiseLater(FilmSet set)
    {
        var statue = ((PortraitSprite)TowerCatalogue.Arrow.Icon!).Subject;
        var tower = statue.Instantiate(set.Island).At(set.Site).Turned(0, -90, 0).Scaled(0.01f);
        tower.SetActive(false);
        return tower;
    }

    private static void Raise(SceneObject tower)
    {
        tower.SetActive(true);
        tower.ScaleTo(1, 3).Eased(Ease.OutBack);
        Effects.TowerBuilt.Instantiate(tower.Position, null, tower.Parent);
    }

    /// <summary>An arrow from the tower's top in a shallow arc, and a spark where it strikes.</summary>
    private static void Loose(SceneObject tower, ActCinematicController target)
    {
        var (from, to) = (tower.Position + new Vector3(0, 5.5f, 0), target.Object.Position + new Vector3(0, 1.6f, 0));
        var arrow = Missiles.Arrow.Instantiate(from, null, tower.Parent);
        arrow.FollowPath([Vector3.Lerp(from, to, 0.5f) + new Vector3(0, 1.5f, 0), to], ArrowFlight, faceAlong: true).Then(() =>
        {
            Impacts.Physical.Instantiate(to, null, tower.Parent);
            arrow.Destroy();
        });
    }
}
