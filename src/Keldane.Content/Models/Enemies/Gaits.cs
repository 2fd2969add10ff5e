/*
 * Builds the animation sets that move a figure's parts by name. Each set pairs a looping walk,
 * made by Walk or Stride and paced by the enemy's speed factor, with a death clip that Set ties to
 * EnemyAnimation.Die. Figure.ToTemplate names its nodes with the same constants and answers Struck
 * with flying remains and Landed with dust.
 */
namespace Keldane.Content;

/// <summary>How enemies walk and how they fall.</summary>
internal static class Gaits
{
    /// <summary>
    /// This node sits below the scaled one, so the distances that clips move it by are in the
    /// figure's authored units and grow with its size.
    /// </summary>
    public const string Rig = "Rig";
    public const string Trunk = "Trunk";
    public const string Arm = "Arm";
    public const string LeftLeg = "LegL";
    public const string RightLeg = "LegR";
    public const string LeftHindLeg = "HindL";
    public const string RightHindLeg = "HindR";
    public const string Lid = "Lid";
    public const string Struck = "Struck";
    public const string Landed = "Landed";

    /// <summary>
    /// The death clips must stay above the sets: static initialisers run in textual order, and a
    /// set declared earlier would receive null.
    /// </summary>
    private static readonly AnimationClip Topple = Death(0.7f, (pose, t) =>
    {
        pose.Turn(Rig, x: -88 * t);
        pose.Move(Rig, y: 0.35f * t, z: 0.8f * t);
        pose.Turn(Arm, x: 30 * t, z: 60 * t);
    });

    private static readonly AnimationClip Keel = Death(0.7f, (pose, t) =>
    {
        pose.Turn(Rig, z: 88 * t);
        pose.Move(Rig, x: 0.9f * t, y: 0.45f * t);
    });

    private static readonly AnimationClip Flip = Death(0.6f, (pose, t) =>
    {
        // Half a turn puts the body below its feet, so the rig rises as it rolls, while the legs
        // draw in.
        pose.Turn(Rig, z: 180 * t);
        pose.Move(Rig, y: 1.15f * t);
        pose.Scale(LeftLeg, new Vector3(1 - 0.45f * t, 1, 1 - 0.3f * t));
        pose.Scale(RightLeg, new Vector3(1 - 0.45f * t, 1, 1 - 0.3f * t));
    });

    /// <summary>
    /// Bypasses Death, so there is no bounce and no Landed event, hence no dust. Squaring t makes
    /// it speed up: halfway it has turned 135 degrees and shrunk to 0.75. The floor keeps the scale
    /// above zero.
    /// </summary>
    private static readonly AnimationClip Vanish = new AnimationClip("Die", 0.8f).Event(Struck, 0.02f).Posed((pose, t) =>
    {
        pose.Turn(Rig, y: 540 * t * t);
        pose.Move(Rig, y: 2.5f * t * t);
        pose.Scale(Rig, MathF.Max(1 - t * t, 0.001f));
    });

    public static AnimationSet March { get; } = Set(
        Stride(0.62f, 42).Swing(Arm, x: 20).Bob(Rig, 0.14f, cycles: 2).Swing(Rig, y: 6), Topple);

    public static AnimationSet Lumber { get; } = Set(
        Stride(0.85f, 32).Swing(Arm, x: 24).Bob(Rig, 0.1f, cycles: 2).Swing(Rig, y: 9, z: 6), Topple);

    /// <summary>
    /// The hind legs take the opposite phase to the front leg on their side, so diagonal pairs move
    /// together.
    /// </summary>
    public static AnimationSet Gallop { get; } = Set(
        Stride(0.6f, 40).Swing(LeftHindLeg, x: 40, phase: 0.5f).Swing(RightHindLeg, x: 40).Bob(Rig, 0.22f)
            .Swing(Rig, x: 5, phase: 0.25f), Keel);

    /// <summary>
    /// Each leg part here is a set of four; the lift runs a quarter cycle off the swing.
    /// </summary>
    public static AnimationSet Scuttle { get; } = Set(
        Walk(0.36f).Swing(LeftLeg, y: 15).Swing(RightLeg, y: 15, phase: 0.5f).Bob(LeftLeg, 0.14f, phase: 0.25f)
            .Bob(RightLeg, 0.14f, phase: 0.75f).Swing(Trunk, y: 3),
        Flip);

    public static AnimationSet Glide { get; } = Set(Walk(0.8f).Bob(Rig, 0.18f, cycles: 2).Swing(Rig, z: 5).Swing(Arm, x: 12), Topple);

    public static AnimationSet Drift { get; } = Set(
        Walk(1.4f).Bob(Rig, 0.5f).Swing(Rig, y: 12, z: 6, phase: 0.2f).Swing(Arm, x: 14), Vanish);

    public static AnimationSet Hop { get; } = Set(Walk(0.6f).Bob(Rig, 0.9f).Swing(Rig, x: 10, phase: 0.25f).Swing(Lid, x: 18), Keel);

    private static AnimationClip Walk(float seconds) => new AnimationClip("Walk", seconds, loops: true).PacedBy(EnemyAnimation.SpeedFactor);

    private static AnimationClip Stride(float seconds, float degrees) =>
        Walk(seconds).Swing(LeftLeg, x: degrees).Swing(RightLeg, x: degrees, phase: 0.5f);

    /// <summary>
    /// The fall receives eased time, so every pose built on it bounces at the end.
    /// </summary>
    private static AnimationClip Death(float seconds, Action<Pose, float> fall) =>
        new AnimationClip("Die", seconds).Event(Struck, 0.02f).Event(Landed, 0.38f).Posed((pose, t) => fall(pose, Ease.OutBounce.At(t)));

    private static AnimationSet Set(AnimationClip walk, AnimationClip death) => new AnimationSet(walk).StayOn(EnemyAnimation.Die, death);
}
