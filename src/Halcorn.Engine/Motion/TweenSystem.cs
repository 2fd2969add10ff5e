namespace Halcorn.Engine;

/// <summary>Advances every playing tween, in the order in which they were made.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = [];

    protected internal override int Order => SystemOrder.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A copy, since killing one tween may start another.</summary>
    public List<Tween> Of(SceneObject owner) => tweens.FindAll(tween => tween.Owner == owner);

    protected internal override void Tick()
    {
        if (Clock.DeltaTime > 0) Advance(unscaled: false, Clock.DeltaTime);
    }

    protected internal override void LateFrame()
    {
        Advance(unscaled: true, Clock.UnscaledDeltaTime);
        tweens.RemoveAll(tween => !tween.IsPlaying);
    }

    protected internal override void SceneEnded()
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner is null) tween.Abandon();
        }
    }

    private void Advance(bool unscaled, float seconds)
    {
        // One that a callback starts waits for the next turn: the time just past was not its own.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsUnscaled != unscaled || !tween.IsPlaying) continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // It would only throw again on every tick.
                tween.Abandon();
                Log.Exception(exception);
            }
        }
    }
}
