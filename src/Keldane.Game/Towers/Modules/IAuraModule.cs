namespace Keldane.Towers;

/// <summary>A part of a tower that answers to the auras which the tower gives and receives.</summary>
public interface IAuraModule
{
    void EmitAura(BaseAura emittingAura) { }

    void AuraGained(BaseAura aura);

    void AuraDropped(BaseAura aura);
}
