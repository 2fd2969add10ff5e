namespace Keldane.Screens;

public sealed class ChestSelectorView : BaseView
{
    public static event Action<ForgeRecipeSchema>? onForgeItem;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.ChestSelectorView);

    public void ForgeRecipe(ForgeRecipeSchema recipe) => recipe.Craft(() => onForgeItem?.Invoke(recipe), null);
}
