/*
 * Supplies the animation sets that tower models pick from for their shots and idle movement. Shot
 * clips move, scale or turn the child named by WeaponPart and wait for a trigger: OnFire binds a
 * clip to FireTrigger, while Conjure binds two Casting clips to Attack. Looping clips go straight
 * to the set's constructor, with no trigger.
 */
namespace Keldane.Content;

/// <summary>How the heads of towers move.</summary>
public static class TowerMotions
{
    public const string WeaponPart = "Weapon";
    public const string FireTrigger = "Fire";

    public static readonly AnimationSet Recoil = OnFire(new AnimationClip("Recoil", 0.35f).Move(WeaponPart, (0.12f, 0, 0, -0.5f)));
    public static readonly AnimationSet Pulse = OnFire(new AnimationClip("Pulse", 0.3f).Scale(WeaponPart, (0.2f, 1.25f)));
    /// <summary>
    /// Both keys hold the same offset, so the head drops one unit by 0.08 s and stays down until
    /// 0.3 s of the 1.2 s clip.
    /// </summary>
    public static readonly AnimationSet Slam =
        OnFire(new AnimationClip("Slam", 1.2f).Move(WeaponPart, (0.08f, 0, -1, 0), (0.3f, 0, -1, 0)));

    public static readonly AnimationSet Thump =
        OnFire(new AnimationClip("Thump", 0.45f).Scale(WeaponPart, (0.12f, 1.18f, 0.72f, 1.18f), (0.5f, 0.96f, 1.08f, 0.96f)));

    /// <summary>A revenant rears back and hurls, or whirls round, and the shot leaves at the height of it.</summary>
    public static readonly AnimationSet Conjure = new AnimationSet()
        .On("Attack", Casting("Whirl").Spin(WeaponPart, y: 360), when: animator => animator.GetFloat("AttackId") == 1)
        .On("Attack", Casting("Hurl").Turn(WeaponPart, (0.35f, -22, 0, 0), (0.55f, 24, 0, 0)));

    public static readonly AnimationSet Hover = new(new AnimationClip("Hover", 2.6f, loops: true).Bob("", 0.16f));
    public static readonly AnimationSet Orbit = new(new AnimationClip("Orbit", 4, loops: true).Spin("", y: 360));
    public static readonly AnimationSet Whirl = new(new AnimationClip("Whirl", 0.9f, loops: true).Spin("", y: 360));
    public static readonly AnimationSet Wheel = new(new AnimationClip("Wheel", 3, loops: true).Spin("", z: 360));
    public static readonly AnimationSet Wave = new(new AnimationClip("Wave", 2.4f, loops: true).Swing("", y: 14, z: 3));

    private static AnimationSet OnFire(AnimationClip clip) => new AnimationSet().On(FireTrigger, clip);

    /// <summary>
    /// The fire event sits at 0.5 s, on the peak of the swell, and Hurl's turn from 0.35 s to 0.55
    /// s is three quarters done by then. Move these times together, or the shot leaves out of step.
    /// </summary>
    private static AnimationClip Casting(string name) =>
        new AnimationClip(name, 0.7f).Scale(WeaponPart, (0.5f, 1.12f)).Event(TowerBodyLinkHandler.FireEvent, at: 0.5f);
}
