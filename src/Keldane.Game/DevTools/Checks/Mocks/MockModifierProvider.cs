namespace Keldane.DevTools;

/// <summary>A fixed list of level modifiers.</summary>
public sealed class MockModifierProvider(params List<LevelModifier> levelModifiers) : ILevelModifierProvider
{
    public List<LevelModifier> LevelModifiers { get; } = levelModifiers;
}
