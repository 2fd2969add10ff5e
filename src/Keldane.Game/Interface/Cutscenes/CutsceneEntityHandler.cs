namespace Keldane.Interface;

/// <summary>Lets one cue of a timeline direct a group of actors.</summary>
public sealed class CutsceneEntityHandler : Component
{
    public List<ActCinematicController> CinemationActors { get; init; } = [];

    public void SetAnimationForActors(CutSceneAnimationType animationType) =>
        CinemationActors.ForEach(actor => actor.SetAnimationType(animationType));

    public void SetDeathTriggerForActors() => CinemationActors.ForEach(actor => actor.SetDeathTrigger());
}
