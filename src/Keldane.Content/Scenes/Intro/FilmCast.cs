using Cue = Keldane.Interface.CutSceneAnimationType;
using static Keldane.Interface.CutSceneCharacterType;

namespace Keldane.Content;

/// <summary>
/// The actors of the intro film and the one set of moves that they share. Which clip an actor plays follows from the two numbers
/// that its controller gives the animator, what it is told to do and what kind of actor it is, so a cue can direct any group.
/// </summary>
internal static class FilmCast
{
    private const string Rig = "Rig";

    private static readonly AnimationClip Breathing = new AnimationClip("Breathe", 1.8f, loops: true).Bob(Rig, 0.05f).Swing(Gaits.Arm, x: 4);

    private static readonly AnimationClip Hovering = new AnimationClip("Hover", 2.4f, loops: true).Bob(Rig, 0.14f)
        .Swing("ArmL", x: 6).Swing("Head", y: 14);

    private static readonly AnimationClip Hammering = new AnimationClip("Hammer", 0.45f, loops: true)
        .Turn("ArmR", (0.45f, -125, 0, 0), (0.65f, 15, 0, 0))
        .Turn("Torso", (0.45f, -10, 12, 0), (0.65f, 18, -10, 0))
        .Event(BuilderEventHandler.HitEvent, at: 0.65f);

    private static readonly AnimationClip Marching = new AnimationClip("March", 0.62f, loops: true)
        .Swing(Gaits.LeftLeg, x: 42).Swing(Gaits.RightLeg, x: 42, phase: 0.5f).Swing(Gaits.Arm, x: 20).Bob(Rig, 0.14f, cycles: 2);

    private static readonly AnimationClip Galloping = new AnimationClip("Gallop", 0.6f, loops: true)
        .Swing(Gaits.LeftLeg, x: 40).Swing(Gaits.RightLeg, x: 40, phase: 0.5f).Swing(Gaits.LeftHindLeg, x: 40, phase: 0.5f)
        .Swing(Gaits.RightHindLeg, x: 40).Bob(Rig, 0.22f).Swing(Rig, x: 5, phase: 0.25f);

    /// <summary>A guard's cheer: the sword goes up and shakes.</summary>
    private static readonly AnimationClip Cheering = new AnimationClip("Cheer", 0.7f, loops: true)
        .Posed((pose, t) => pose.Turn(Gaits.Arm, x: -120 + 15 * Pose.Wave(t))).Bob(Rig, 0.25f);

    private static readonly AnimationClip Falling = new AnimationClip("Fall", 0.7f).Event(Gaits.Struck, 0.02f).Event(Gaits.Landed, 0.38f)
        .Posed((pose, t) =>
        {
            var fall = Ease.OutBounce.At(t);
            pose.Turn(Rig, x: -88 * fall);
            pose.Move(Rig, y: 0.35f * fall, z: 0.8f * fall);
            pose.Turn(Gaits.Arm, x: 30 * fall, z: 60 * fall);
        });

    public static readonly AnimationSet Moves = new AnimationSet(Breathing)
        .While(animator => Told(animator) == Cue.Die, Falling)
        .While(animator => Told(animator) == Cue.Action, Hammering, Worker)
        .While(animator => Told(animator) == Cue.Action, Galloping, MountedMage)
        .While(animator => Told(animator) == Cue.Action, Marching, Archer)
        .While(animator => Told(animator) == Cue.Action, Cheering, Guard)
        .While(animator => Kind(animator) == Worker, Hovering)
        .StayOn(ActCinematicController.DeathTrigger, Falling);

    public static readonly Template BuilderBody = BuilderModels.MasonWith(Moves, "Mason in the film");
    public static readonly Template ShamanBody = OrcFigures.Shaman(Moves).ToTemplate("Raider shaman", 1.3f);
    public static readonly Template ArcherBody = OrcFigures.Archer(Moves).ToTemplate("Raider archer", 1.25f);
    public static readonly Template GuardBody = CourtFigures.Knight(EnemyType.Medium).ToTemplate("Keep guard", 1.2f, Moves);

    /// <summary>Puts an actor on what carries it, at a place in that one's own space, facing along +z turned by its heading.</summary>
    public static ActCinematicController Cast(this SceneObject carrier, Template body, CutSceneCharacterType kind, Vector3 at, float heading) =>
        body.Instantiate(carrier).At(at).Turned(0, heading, 0).Add(new ActCinematicController { CharacterType = kind });

    private static AnimationSet While(this AnimationSet set, Func<Animator, bool> told, AnimationClip clip, CutSceneCharacterType kind) =>
        set.While(animator => told(animator) && Kind(animator) == kind, clip);

    private static Cue Told(Animator animator) =>
        (Cue)animator.GetFloat(ActCinematicController.AnimationTypeParameter);

    private static CutSceneCharacterType Kind(Animator animator) =>
        (CutSceneCharacterType)animator.GetFloat(ActCinematicController.CharacterTypeParameter);
}
