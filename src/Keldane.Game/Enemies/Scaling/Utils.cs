namespace Keldane.Scaling;

/// <summary>Sums over the modifiers in a level's settings.</summary>
public static class Utils
{
    public static List<LevelModifier> GetLevelModifiers(ScaledMapSettings settings) =>
        [.. settings.LevelModifiers.SelectMany(schema => schema.modifiers)];

    /// <summary>What the modifiers multiply the small and medium enemies of every wave by.</summary>
    public static float GetSpawnMultiplier(ScaledMapSettings settings) => 1 + GetValueForModifier(settings, LevelModifierTypes.SpawnCount);

    /// <summary>The percentages of all modifiers of one kind, as a fraction.</summary>
    public static float GetValueForModifier(ScaledMapSettings settings, LevelModifierTypes type)
    {
        var sum = 0f;
        foreach (var modifier in GetLevelModifiers(settings))
        {
            if (modifier.levelModifierTypes == type) sum += modifier.modifierValue / 100;
        }

        return sum;
    }
}
