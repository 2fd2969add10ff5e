namespace Keldane.Interface;

/// <summary>A click opens the item modal for the schema of the element on its object.</summary>
public sealed class WithItemDisplay : Component, IClickListener
{
    public void OnPointerClick()
    {
        if (Get<ElementItem>()?.schema is { } schema) new DisplayItemModalCommand(new ItemInfoData { Schema = schema }).Execute();
    }
}
