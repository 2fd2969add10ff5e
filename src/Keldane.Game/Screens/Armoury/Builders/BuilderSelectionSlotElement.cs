/*
 * A button that holds a builder and, as a roster tile, cannot be tapped when it has nothing to
 * offer.
 */
namespace Keldane.Screens;

/// <summary>The builder who comes along to a level, or one who could.</summary>
public sealed class BuilderSelectionSlotElement : ElementButton
{
    public SelectionElementType ElementType { get; set; }

    public BuilderSchema? BuilderSchema => schema as BuilderSchema;

    public override string IconPath => "Icon";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // The pattern covers both null and the current builder, but only for Roster; a tile of
        // another type is enabled here even when empty.
        IsDisabled = ElementType == SelectionElementType.Roster && BuilderSchema is null or { IsCurrentBuilder: true };
    }

    public void ShowOutline() => Object.Child("Glow").SetActive(true);
}
