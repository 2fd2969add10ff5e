/*
 * Shows the chosen builder on a button and builds the roster anew each time that button is tapped.
 * Taps arrive through the static ElementButton event, so OnElementClicked has to pick out its own.
 * Choosing a tile goes through BuilderDisplayHandler, whose onBuilderSelected event then updates
 * the button here.
 */
namespace Keldane.Screens;

/// <summary>A button with the chosen builder, which opens a roster of all who are unlocked.</summary>
public sealed class BuilderChoicesPartial : PartialView
{
    public required Template ElementPrefab { get; init; }
    public required SceneObject ElementsContainer { get; init; }
    public required Panel ViewContainer { get; init; }
    public required ElementButton SelectedBuilderButton { get; init; }
    public TileList<BuilderSelectionSlotElement> ElementsCreated { get; } = new();

    public void OnClick_CloseView() => ViewContainer.Hide();

    public override void OnViewClosed() => OnClick_CloseView();

    protected override void OnStart() => OnBuilderSelected(Store.Instance.BuilderStore.Selected);

    protected override void OnEnable()
    {
        // Both events are static and would go on calling a view that has been put away, so
        // OnDisable has to mirror these lines.
        ElementButton.onButtonElementClicked += OnElementClicked;
        BuilderDisplayHandler.onBuilderSelected += OnBuilderSelected;
    }

    protected override void OnDisable()
    {
        ElementButton.onButtonElementClicked -= OnElementClicked;
        BuilderDisplayHandler.onBuilderSelected -= OnBuilderSelected;
    }

    private void OnBuilderSelected(BuilderSchema builder) => SelectedBuilderButton.LoadElementContent(builder);

    private void OnElementClicked(ElementButton button)
    {
        if (button == SelectedBuilderButton) UpdateUI();
        // Lets through only roster tiles that hold a builder; a tap on another button in the game
        // ends here.
        if (button is not BuilderSelectionSlotElement { ElementType: SelectionElementType.Roster, BuilderSchema: { } builder }) return;
        BuilderDisplayHandler.SelectBuilder(builder);
        OnClick_CloseView();
    }

    private void UpdateUI()
    {
        ViewContainer.Show();
        // Without this, each opening would add a second set of tiles and leave the outline on an
        // earlier choice.
        ElementsCreated.Clear();
        foreach (var builder in Store.Instance.BuilderStore.Unlocked) CreateElement(builder);
    }

    private void CreateElement(BuilderSchema builder)
    {
        var tile = ElementsCreated.Add(ElementPrefab, ElementsContainer);
        // Must be set before the content is loaded, because loading reads it to decide whether the
        // tile is disabled.
        tile.ElementType = SelectionElementType.Roster;
        tile.LoadElementContent(builder, new ElementOptions());
        if (builder.IsCurrentBuilder) tile.ShowOutline();
    }
}
