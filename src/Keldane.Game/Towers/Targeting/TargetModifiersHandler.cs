namespace Keldane.Towers;

/// <summary>A damage effect that has a say in what its tower aims at.</summary>
public interface ITargetCommand
{
    /// <summary>An enemy to take in place of the proposed one; none to leave the proposal alone.</summary>
    BaseAI? Operate(BaseAI? newTarget);
}

public interface IRangeHandler
{
    void ModifyArtificialTargetRange(float value);
}

/// <summary>Keeps a tower's target commands in step with its damage effects.</summary>
public sealed class TargetModifiersHandler(BaseTower tower) : IObserver, IRangeHandler
{
    private readonly OrderedDictionary<DamageEffectType, ITargetCommand> TargetCommands = [];

    /// <summary>How far beyond its range the tower may shoot at the target that it holds.</summary>
    public float ArtificialAddedTargetRange { get; private set; }

    public void Subscribe()
    {
        tower.UpgradesModule.onDamageEffectAdded += OnDamageEffectAdded;
        tower.UpgradesModule.onDamageEffectRemoved += OnDamageEffectRemoved;
        foreach (var effect in tower.UpgradesModule.AddedDamageEffects) OnDamageEffectAdded(effect);
    }

    public void UnSubscribe()
    {
        tower.UpgradesModule.onDamageEffectAdded -= OnDamageEffectAdded;
        tower.UpgradesModule.onDamageEffectRemoved -= OnDamageEffectRemoved;
        foreach (var observer in TargetCommands.Values.OfType<IObserver>()) observer.UnSubscribe();
    }

    public BaseAI? WithTargetModifiers(BaseAI? newTarget)
    {
        foreach (var (_, command) in TargetCommands)
        {
            if (command.Operate(newTarget) is var answer && answer.Exists()) return answer;
        }

        return newTarget;
    }

    public void ModifyArtificialTargetRange(float value)
    {
        ArtificialAddedTargetRange += value;
        Log.Info($"Changing ModifyArtificialTargetRange by {value.ToText()} to {ArtificialAddedTargetRange.ToText()}");
    }

    private void OnDamageEffectAdded(DamageEffectType effect)
    {
        if (TargetCommands.ContainsKey(effect)) return;
        if (TargetModifiersFactory.CreateTargetCommand(effect, tower, this) is { } command) TargetCommands.Add(effect, command);
    }

    private void OnDamageEffectRemoved(DamageEffectType effect)
    {
        if (TargetCommands.Remove(effect, out var command)) (command as IObserver)?.UnSubscribe();
    }
}
