namespace Keldane.Screens;

public sealed class ForgeView : BaseView
{
    public static event Action<ForgeRecipeSchema>? onForgeItem;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.ForgeView);

    public void ForgeRecipe(ForgeRecipeSchema recipe) => recipe.Craft(() => onForgeItem?.Invoke(recipe), null);
}
