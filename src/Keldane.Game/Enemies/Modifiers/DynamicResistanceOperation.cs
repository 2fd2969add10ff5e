/*
 * Waits for the first modifier of the DynamicResistance kind, then gives the service a modifier of
 * its own whose buff resists a single damage type. Each cleared wave removes that modifier, found
 * by the origin in ModifierImplementationId, and adds the next. Counter points into the order
 * list, which is shuffled whenever Counter is zero.
 */
namespace Keldane.Enemies;

/// <summary>
/// Has the enemies resist one damage type at a time. It changes with each cleared wave, and all five come before any returns.
/// </summary>
public sealed class DynamicResistanceOperation(ModifiersService service) : ModifiersOperation(service)
{
    private const float Resistance = 0.9f;
    private const float BuffSeconds = 180;

    private readonly List<DamageTypes> order =
        [DamageTypes.Chaos, DamageTypes.Fire, DamageTypes.Frost, DamageTypes.Physical, DamageTypes.Lightning];

    /// <summary>The origin of the modifier that does the resisting; null in a level without the rule.</summary>
    private string? ModifierImplementationId { get; set; }

    private int Counter { get; set; }

    public override void Subscribe()
    {
        Service.onNewModifiersAdded += OnNewModifiersAdded;
        WaveProvider.WavesService.onWaveCleared += OnWaveCleared;
    }

    public override void UnSubscribe()
    {
        Service.onNewModifiersAdded -= OnNewModifiersAdded;
        WaveProvider.WavesService.onWaveCleared -= OnWaveCleared;
    }

    private void OnNewModifiersAdded(List<LevelModifier> added, LevelModifierSchema? schema)
    {
        if (ModifierImplementationId is not null) return;
        var index = added.FindIndex(modifier => modifier.levelModifierTypes == LevelModifierTypes.DynamicResistance);
        if (index < 0) return;
        // Set before the next call, so that modifiers added from now on stop at the check above.
        ModifierImplementationId = $"{added[index].Origin}_IMPLEMENTATION";
        ResistNextType();
    }

    private void OnWaveCleared(int stars)
    {
        if (ModifierImplementationId is null) return;
        var index = Service.LevelModifiers.FindIndex(modifier => modifier.Origin == ModifierImplementationId);
        // Two modifiers are equal only when they share their lists, so the stored one is passed,
        // not a new one with the same origin.
        if (index >= 0) Service.RemoveModifier(Service.LevelModifiers[index]);
        Counter = (Counter + 1) % order.Count;
        ResistNextType();
    }

    private void ResistNextType()
    {
        // Counter runs from 0 to 4 and back to 0, so a new order begins on every fifth cleared
        // wave.
        if (Counter == 0) order.Shuffle();
        EnemyBuff buff = An.EnemyBuff.WithType(EnemyBuff.BuffType.Resistance).AffectsType(order[Counter]).WithValue(Resistance)
            .WithDuration(BuffSeconds).WithOrigin(ModifierImplementationId);
        Service.AddModifier(new LevelModifier { enemyBuffs = [buff], Origin = ModifierImplementationId });
    }
}
