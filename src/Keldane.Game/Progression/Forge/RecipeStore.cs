namespace Keldane.Progression;

public class RecipeStore : BaseStore<ForgeRecipeSchema>
{
    public List<ForgeRecipeSchema> TowerRecipes { get; init; } = [];

    public List<ForgeRecipeSchema> UnstableRecipes { get; init; } = [];

    /// <summary>The champion chests that a season can name.</summary>
    public List<ForgeRecipeSchema> SeasonalChests { get; init; } = [];

    /// <summary>The chests that a day's or a week's challenges open.</summary>
    public List<ForgeRecipeSchema> ChampionChests { get; init; } = [];

    /// <summary>Any recipe of the game, on whichever list it stands.</summary>
    public ForgeRecipeSchema? Find(string id) =>
        GetById(id) ?? TowerRecipes.Concat(SeasonalChests).Concat(ChampionChests).FirstOrDefault(recipe => recipe.DB_ID == id);
}
