/*
 * Holds one command or one multiplier wrapper for each damage effect of a tower that calls for
 * one. The constructor takes the effects already there and Subscribe follows later changes, so the
 * two belong together: an effect gained in between would be missed. On a shot the firing module
 * asks for the sum of the multipliers for its main projectile, while OnFire runs the commands.
 */
namespace Keldane.Towers;

/// <summary>A command that reacts when its effect is gained once more.</summary>
public interface IStackableCommand
{
    void OnSubsequentAdd();
}

/// <summary>Keeps the commands and damage multipliers of a tower in step with its damage effects, and runs them on every shot.</summary>
public sealed class FiringModifiersHandler : IObserver
{
    private readonly FiringModule FiringModule;
    private readonly BaseTower Tower;
    private readonly OrderedDictionary<DamageEffectType, ICommand> FiringCommands = [];
    private readonly OrderedDictionary<DamageEffectType, IDamageModifierWrapper> DamageModifiersWrappersDictionary = [];
    private readonly List<ICommand> _staticCommands;

    public FiringModifiersHandler(FiringModule firingModule, BaseTower tower)
    {
        (FiringModule, Tower) = (firingModule, tower);
        // The loop runs over a copy, so it survives a change to the tower's effect list while
        // commands are being made.
        foreach (var effect in tower.UpgradesModule.AddedDamageEffects.ToArray()) OnFiringModifiersAdded(effect);
        _staticCommands = FiringModifiersFactory.CreateStaticCommands(tower);
    }

    public IReadOnlyList<IDamageModifierWrapper> GetDamageModifierEnchantments() => DamageModifiersWrappersDictionary.Values;

    /// <summary>What the multipliers add to one shot. Those that count shots count this one.</summary>
    public float OperateEnchantments()
    {
        var sum = 0f;
        foreach (var (_, wrapper) in DamageModifiersWrappersDictionary) sum += wrapper.Operate();
        return sum;
    }

    /// <inheritdoc cref="OperateEnchantments"/>
    public float GetValueForModifierEnchantment(DamageEffectType type) =>
        DamageModifiersWrappersDictionary.TryGetValue(type, out var wrapper) ? wrapper.Operate() : 0;

    public void Subscribe()
    {
        FiringModule.onTowerFire += OnFire;
        Tower.UpgradesModule.onDamageEffectAdded += OnFiringModifiersAdded;
        Tower.UpgradesModule.onDamageEffectRemoved += OnFiringModifiersRemoved;
    }

    public void UnSubscribe()
    {
        FiringModule.onTowerFire -= OnFire;
        Tower.UpgradesModule.onDamageEffectAdded -= OnFiringModifiersAdded;
        Tower.UpgradesModule.onDamageEffectRemoved -= OnFiringModifiersRemoved;
        // Commands and wrappers may listen to the game on their own and would go on reacting for
        // this tower if they were not released here.
        object[] held = [.. FiringCommands.Values, .. _staticCommands, .. DamageModifiersWrappersDictionary.Values];
        foreach (var observer in held.OfType<IObserver>()) observer.UnSubscribe();
    }

    private void OnFire()
    {
        // Towers that acquire no target pass CanFire without one, so the fire event alone does not
        // prove that there is something to shoot at.
        if (!Tower.Target.Exists()) return;
        // Goes by index because a command may cause an effect to be gained, and adding to the map
        // during a foreach would throw.
        for (var i = 0; i < FiringCommands.Count; i++) FiringCommands.GetAt(i).Value.Execute();
        foreach (var command in _staticCommands) command.Execute();
    }

    private void OnFiringModifiersAdded(DamageEffectType type)
    {
        // The order of the tests matters. An effect that already has a command never gets a second
        // one; the held command is told, if it is stackable. Only an effect without a command
        // reaches the wrappers, where a repeat changes nothing.
        if (FiringCommands.TryGetValue(type, out var held)) (held as IStackableCommand)?.OnSubsequentAdd();
        else if (FiringModifiersFactory.CreateCommand(type, Tower) is { } command) FiringCommands.Add(type, command);
        else if (!DamageModifiersWrappersDictionary.ContainsKey(type) && FiringModifiersFactory.CreateWrapper(type, Tower) is { } wrapper)
        {
            DamageModifiersWrappersDictionary.Add(type, wrapper);
        }
    }

    // A multiplier, once gained, stays for the tower's life.
    private void OnFiringModifiersRemoved(DamageEffectType type)
    {
        if (FiringCommands.Remove(type, out var command)) (command as IObserver)?.UnSubscribe();
    }
}
