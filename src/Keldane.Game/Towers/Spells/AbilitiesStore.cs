namespace Keldane.Towers;

/// <summary>Every spell. They reach play through the builders that list them.</summary>
public sealed class AbilitiesStore : BaseStore<AbilitySchema>;
