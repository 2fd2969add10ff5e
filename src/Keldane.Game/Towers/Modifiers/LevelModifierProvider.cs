namespace Keldane.Towers;

public interface ILevelModifierProvider
{
    /// <summary>The modifiers that are active now: the live list, not a copy.</summary>
    List<LevelModifier> LevelModifiers { get; }
}

public sealed class LevelModifierProvider : ILevelModifierProvider
{
    public List<LevelModifier> LevelModifiers => ServiceExtensions.Get<ModifiersService>().LevelModifiers;
}
