namespace Keldane.DevTools;

/// <summary>Puts the given modifiers in force, and none of the level's own.</summary>
public sealed class MockedModifierServiceImpl(List<LevelModifier>? levelModifiers) : ModifiersService
{
    public override void Load()
    {
        base.Load();
        SetModifiers(levelModifiers);
    }
}
