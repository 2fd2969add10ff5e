namespace Keldane.Progression;

public class RecipeStore : BaseStore<ForgeRecipeSchema>
{
    public List<ForgeRecipeSchema> TowerRecipes { get; init; } = [];

    public List<ForgeRecipeSchema> UnstableRecipes { get; init; } = [];

    /// <summary>The champion chests that a season can name.</summary>
    public List<ForgeRecipeSchema> SeasonalChests { get; init; } = [];
}
