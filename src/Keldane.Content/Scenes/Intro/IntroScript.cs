using Told = Keldane.Interface.CutSceneAnimationType;
using static Keldane.Interface.CutSceneCharacterType;

namespace Keldane.Content;

/// <summary>
/// What the intro film shows, in three acts on one small island cut between five cameras: the raiders land, the builder raises
/// a tower in their road, and the keep stands. The actors are directed in groups by the cues of one timeline.
/// </summary>
internal sealed class IntroScript
{
    private const float Length = 32;

    /// <summary>How high the builder floats above the ground.</summary>
    private const float Cruise = 1.6f;

    private const float Sailing = 3;
    private const float Leap = 0.8f;
    private const float LeapHeight = 3.5f;
    private const float ArrowFlight = 0.45f;
    private const float Rising = 3;

    /// <summary>Where the longship starts, from the middle of the bay: far enough out to sea to come in from the haze.</summary>
    private static readonly Vector3 OutAtSea = new(-40, 0, 0);

    /// <summary>The raiders' places on the deck, in the ship's own space: the rider at the prow, the archers behind.</summary>
    private static readonly Vector3[] Deck = [new(0, 0.4f, 2.4f), new(-0.7f, 0.4f, 0), new(0.7f, 0.4f, -1.3f), new(0, 0.4f, -3)];

    /// <summary>The builder works from the keep's side of the tower, so that the raiders meet the tower and not the builder.</summary>
    private static readonly Vector3 AtWork = new(0, Cruise, -3.5f);

    private static readonly Vector3 Nozzle = new(0, 5.5f, 0);
    private static readonly Vector3 Chest = new(0, 1.6f, 0);

    private readonly FilmSet set;
    private readonly FilmShots shots;
    private readonly CutsceneEntityHandler guards;
    private readonly ActCinematicController builder;
    private readonly CutsceneEntityHandler builders;
    private readonly SceneObject ship;
    private readonly List<ActCinematicController> crew;
    private readonly CutsceneEntityHandler raiders;
    private readonly SceneObject tower;

    private IntroScript(SceneObject root)
    {
        set = new FilmSet(root);
        shots = new FilmShots(root, set);
        var island = set.Island;
        guards = Group("Guards", set.GuardPosts.Select(post => island.Cast(FilmCast.GuardBody, Guard, post, heading: 0)));
        builder = island.Cast(FilmCast.BuilderBody, Worker, set.KeepDoor + new Vector3(0, Cruise, -2), heading: 0);
        builders = Group("Builder", [builder]);
        ship = island.AddChild("Longship").At(set.Bay + OutAtSea).Turned(0, 90, 0).With(new MeshRenderer { Mesh = FilmSet.Longship });
        crew = [ship.Cast(FilmCast.ShamanBody, MountedMage, Deck[0], 0), .. Deck[1..].Select(place => ship.Cast(FilmCast.ArcherBody, Archer, place, 0))];
        raiders = Group("Raiders", crew);
        shots.Follow(crew[0].Object, builder.Object);
        tower = RaiseLater();
    }

    /// <summary>Builds the set, the cast and the cameras, and returns the timeline that runs them.</summary>
    public static Timeline Film(SceneObject root)
    {
        var script = new IntroScript(root);
        CoreSetup.AddMusic(root, new MusicHandler { MusicAssetReferences = [.. Music.Orc] });
        var timeline = root.AddChild("Timeline").Add(new Timeline(Length));
        script.Landing(timeline);
        script.Call(timeline);
        script.Stand(timeline);
        return timeline;
    }

    private void Landing(Timeline timeline) => timeline
        .At(0, () => shots.Cut(shots.Dawn))
        .During(0, 6.5f, FilmShots.Dolly(shots.Dawn))
        .At(6.5f, () => shots.Cut(shots.Landing))
        .At(6.5f, () => ship.MoveTo(set.Bay, Sailing).Eased(Ease.OutSine))
        .At(9.6f, GoAshore)
        .At(10.4f, () => March(Vector3.Lerp(set.Shore, set.Road, 0.2f), 2));

    private void Call(Timeline timeline) => timeline
        .At(11.8f, () => builder.Object.MoveTo(set.Site + AtWork, 3).Eased(Ease.InOutSine))
        .At(12.5f, () => shots.Cut(shots.Call))
        .At(15, () => builders.SetAnimationForActors(Told.Action))
        .At(15.4f, Raise)
        .At(19, () => builders.SetAnimationForActors(Told.Idle));

    private void Stand(Timeline timeline) => timeline
        .At(20, () => shots.Cut(shots.Volley))
        .At(20, () => March(Vector3.Lerp(set.Shore, set.Road, 0.45f), 3.4f))
        .At(21.4f, () => Loose(crew[1]))
        .At(22.2f, () => Loose(crew[0]))
        .At(23, () => Loose(crew[2]))
        .At(23.4f, () => Loose(crew[3]))
        .At(23.5f, raiders.SetDeathTriggerForActors)
        .At(26.5f, () => shots.Cut(shots.Hold))
        .At(26.5f, () => guards.SetAnimationForActors(Told.Action))
        .During(26.5f, Length, FilmShots.Dolly(shots.Hold))
        .At(28, shots.PanToTheField);

    private CutsceneEntityHandler Group(string name, IEnumerable<ActCinematicController> actors) =>
        set.Island.AddChild(name).Add(new CutsceneEntityHandler { CinemationActors = [.. actors] });

    /// <summary>The raiders leap from the deck onto the shore, the rider first and the archers behind it in twos.</summary>
    private void GoAshore()
    {
        foreach (var (index, raider) in crew.Index())
        {
            raider.Object.SetParent(set.Island);
            var spot = set.Shore + new Vector3(index % 2 * 2.4f - 1.2f, 0, index * 1.3f);
            raider.Object.JumpTo(spot, LeapHeight, Leap).Delayed(index * 0.15f);
        }
    }

    /// <summary>The raiders set off together and keep their order: each walks the same way by the same distance.</summary>
    private void March(Vector3 towards, float seconds)
    {
        var way = towards - crew[0].Object.Position;
        raiders.SetAnimationForActors(Told.Action);
        foreach (var raider in crew)
        {
            var body = raider.Object;
            body.Rotation = Rotations.Look(way with { Y = 0 });
            body.MoveTo(body.Position + way, seconds).Eased(Ease.Linear).Then(() => raider.SetAnimationType(Told.Idle));
        }
    }

    /// <summary>The arrow tower that the builder raises, as it stands on the title island. It waits out of sight.</summary>
    private SceneObject RaiseLater()
    {
        var statue = ((PortraitSprite)TowerCatalogue.Arrow.Icon!).Subject;
        var raised = statue.Instantiate(set.Island).At(set.Site).Turned(0, -90, 0).Scaled(0.01f);
        raised.SetActive(false);
        return raised;
    }

    private void Raise()
    {
        tower.SetActive(true);
        tower.ScaleTo(1, Rising).Eased(Ease.OutBack);
        Effects.TowerBuilt.Instantiate(tower.Position, null, set.Island);
    }

    /// <summary>An arrow from the tower's top in a shallow arc, and a spark where it strikes.</summary>
    private void Loose(ActCinematicController target)
    {
        var (from, to) = (tower.Position + Nozzle, target.Object.Position + Chest);
        var arrow = Missiles.Arrow.Instantiate(from, null, set.Island);
        arrow.FollowPath([Vector3.Lerp(from, to, 0.5f) + new Vector3(0, 1.5f, 0), to], ArrowFlight, faceAlong: true).Then(() =>
        {
            Impacts.Physical.Instantiate(to, null, set.Island);
            arrow.Destroy();
        });
    }
}
