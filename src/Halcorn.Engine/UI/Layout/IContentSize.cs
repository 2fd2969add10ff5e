namespace Halcorn.Engine.UI;

/// <summary>A component that knows how much room its object needs. The width is settled first, since text wraps.</summary>
internal interface IContentSize
{
    float ContentWidth();

    float ContentHeight(float width);
}
