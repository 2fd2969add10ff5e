namespace Keldane.Towers;

/// <summary>Something that the level's modifiers change.</summary>
public interface ILevelModifierEntity
{
    /// <summary>Applies the modifiers that are active now.</summary>
    void ProcessModifiers();

    /// <summary>Applies modifiers that became active later.</summary>
    void AppendModifiers(List<LevelModifier> levelModifiers);
}
