namespace Keldane.Enemies;

/// <summary>Holds the modifiers that are in force in the level, in the order in which they came.</summary>
public abstract class ModifiersService() : BaseService(new GameStateInfoContainer(GameState.State.InGame))
{
    private List<LevelModifier> _levelModifiers = [];

    /// <summary>Carries the new modifiers, and their schema when they came as one.</summary>
    public event Action<List<LevelModifier>, LevelModifierSchema?>? onNewModifiersAdded;

    public event Action<List<LevelModifier>, LevelModifierSchema?>? onModifiersRemoved;

    public List<LevelModifier> LevelModifiers
    {
        get => _levelModifiers;
        set => SetModifiers(value);
    }

    public void SetModifiers(List<LevelModifier>? modifiers)
    {
        _levelModifiers = modifiers ?? [];

        // A copy, because a listener may add a modifier, and those after it would then hear of that one twice.
        onNewModifiersAdded?.Invoke([.. _levelModifiers], null);
    }

    public void AddModifier(LevelModifier modifier) => Append([modifier], null);

    /// <summary>Adds the modifier unless one of its kind is in force.</summary>
    public void AddUniqueModifier(LevelModifier modifier)
    {
        if (!_levelModifiers.Exists(active => active.levelModifierTypes == modifier.levelModifierTypes)) AddModifier(modifier);
    }

    public void AppendAllInSchema(LevelModifierSchema schema) => Append([.. schema.modifiers], schema);

    public void RemoveModifier(LevelModifier modifier)
    {
        _levelModifiers.Remove(modifier);
        onModifiersRemoved?.Invoke([modifier], null);
    }

    private void Append(List<LevelModifier> modifiers, LevelModifierSchema? schema)
    {
        _levelModifiers.AddRange(modifiers);
        onNewModifiersAdded?.Invoke(modifiers, schema);
    }
}
