/*
 * Drives an animator from two enum values: both are written at start, and afterwards a caller such
 * as a group handler can change the animation or fire the death trigger.
 */
namespace Keldane.Interface;

public enum CutSceneAnimationType { Idle, Action, Die }

public enum CutSceneCharacterType { Worker, MountedMage, Archer, Guard }

/// <summary>An actor in a cut-scene: it tells the animator on its object what to play.</summary>
public sealed class ActCinematicController : Component
{
    public const string AnimationTypeParameter = "AnimationType";
    public const string CharacterTypeParameter = "CharacterType";
    public const string DeathTrigger = "Death";

    public CutSceneAnimationType AnimationType { get; init; }
    public CutSceneCharacterType CharacterType { get; init; }
    public Animator Animator => Require<Animator>();

    /// <summary>
    /// The member's position reaches the animator as a float: Idle is 0, Action 1 and Die 2, so
    /// reordering the enum changes what plays.
    /// </summary>
    public void SetAnimationType(CutSceneAnimationType cutSceneAnimationType) =>
        Animator.Set(AnimationTypeParameter, (float)cutSceneAnimationType);

    public void SetDeathTrigger() => Animator.Trigger(DeathTrigger);

    protected override void OnStart()
    {
        SetAnimationType(AnimationType);
        Animator.Set(CharacterTypeParameter, (float)CharacterType);
    }
}
