namespace Keldane.Towers;

public sealed class BuilderStore : BaseStore<BuilderSchema>
{
    public List<BuilderSchema> Locked => All.FindAll(builder => !IsUnlocked(builder));

    /// <summary>Until the player chooses, the first of the catalogue.</summary>
    public BuilderSchema Selected => GetOne(builder => builder.Interface.IsSelected) ?? All[0];

    public override bool IsUnlocked(BuilderSchema item) => item.Interface.IsUnlocked;
}
