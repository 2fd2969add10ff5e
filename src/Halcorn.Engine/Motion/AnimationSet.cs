namespace Halcorn.Engine;

/// <summary>Which clip a model plays for which parameters. The first rule that fits wins. Figures of a kind share one set.</summary>
/// <param name="idle">Plays when no rule fits; with none, the model stands in its rest pose.</param>
public sealed class AnimationSet(AnimationClip? idle = null)
{
    private readonly List<(Func<Animator, bool> Holds, AnimationClip Clip)> states = [];
    private readonly List<Reaction> reactions = [];

    /// <summary>Plays a clip while a bool parameter is true, or a float parameter is above 0.</summary>
    public AnimationSet While(string parameter, AnimationClip clip) => While(animator => animator.GetBool(parameter), clip);

    /// <summary>Plays a clip while a condition holds. It is asked again only when a parameter changes.</summary>
    public AnimationSet While(Func<Animator, bool> condition, AnimationClip clip)
    {
        states.Add((condition, clip));
        return this;
    }

    /// <summary>Plays one pass of a clip on a trigger, then goes back to what the parameters ask for.</summary>
    public AnimationSet On(string trigger, AnimationClip clip, Func<Animator, bool>? when = null)
    {
        reactions.Add(new Reaction(trigger, clip, when, Stays: false));
        return this;
    }

    /// <summary>Plays a clip on a trigger and stays in it, as for a death. Only another staying trigger leaves it.</summary>
    public AnimationSet StayOn(string trigger, AnimationClip clip, Func<Animator, bool>? when = null)
    {
        reactions.Add(new Reaction(trigger, clip, when, Stays: true));
        return this;
    }

    internal AnimationClip? StateFor(Animator animator)
    {
        foreach (var (holds, clip) in states)
        {
            if (holds(animator)) return clip;
        }

        return idle;
    }

    internal Reaction? ReactionTo(string trigger, Animator animator) =>
        reactions.Find(reaction => reaction.Trigger == trigger && (reaction.When?.Invoke(animator) ?? true));

    internal sealed record Reaction(string Trigger, AnimationClip Clip, Func<Animator, bool>? When, bool Stays);
}
