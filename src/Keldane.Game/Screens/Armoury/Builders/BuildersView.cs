/*
 * Builds one tile for each builder, locked ones included, when the screen starts. The tiles are
 * not rebuilt afterwards: they follow BuilderDisplayHandler's events by themselves, and a tap on
 * one goes straight to the showcase.
 */
namespace Keldane.Screens;

/// <summary>The builders' screen. Its list has a tile for each, which puts that builder on show.</summary>
public sealed class BuildersView : BaseView
{
    public required SceneObject towerItemsContainer { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Template towerItemPrefabReference { get; init; }
    public TileList<ListBuilderElement> ListElements { get; } = new();

    public override string ViewId => ViewIds.MapIdToString(Interface.View.BuildersView);

    public override bool HasBackButton => true;

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        // The tiles outlive a closing, so the list would otherwise reopen wherever it was left.
        scrollRect.ScrollToTop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var builder in Store.Instance.BuilderStore.All)
        {
            ListElements.Add(towerItemPrefabReference, towerItemsContainer).LoadElementContent(builder);
        }
    }
}
