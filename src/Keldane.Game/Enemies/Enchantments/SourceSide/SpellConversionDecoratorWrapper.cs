namespace Keldane.Enemies;

/// <summary>Lends the source a share of the builder's spell power.</summary>
public sealed class SpellConversionDecoratorWrapper : DecoratorWrapper<SpellConversionDecoratorComponent>;

public sealed class SpellConversionDecoratorComponent : DamageEventComponent
{
    public override float GetValue()
    {
        var share = StatTypes.SpellDamageConversionMultiplier.Get(DamageEvent.DamagerStatProvider);
        return share > 0 ? share * BuilderModifierTypes.SpellDamageMultiplier.Get() : 0;
    }
}
