namespace Keldane.Enemies;

/// <summary>
/// What a hit deals in one element. In a list of conversion shares, <see cref="Damage"/> is the fraction of the
/// hit instead.
/// </summary>
public record struct DamageResult(float Damage, DamageTypes DamageType, IReadOnlyList<DamageResult>? Conversions = null)
{
    /// <summary>The life that this takes. Each portion loses its fraction before they are added.</summary>
    public readonly int Total
    {
        get
        {
            long total = (int)Damage;
            for (var i = 0; i < Conversions?.Count; i++) total += (int)Conversions[i].Damage;
            return int.CreateSaturating(total);
        }
    }
}
