/*
 * Picks a colour for each element, where Physical and Any have no arm of their own and come out
 * white.
 */
namespace Keldane.Enemies;

public static class DamageNumberColorMap
{
    public static Color GetColorForDamageType(DamageTypes type) => type switch
    {
        DamageTypes.Fire => new Color(1, 0, 0),
        DamageTypes.Frost => new Color(0, 1, 1),
        DamageTypes.Chaos => new Color(1, 0, 1),
        DamageTypes.Lightning => new Color(1, 0.92156863f, 0.015686275f),
        _ => Color.White,
    };
}
