using Halcorn.Engine;

namespace Keldane.Content;

/// <summary>Shows its object's children only while a list has no active item.</summary>
internal sealed class ShownWhileEmpty(SceneObject items) : Component
{
    protected override void OnLateUpdate()
    {
        var isEmpty = !items.Children.Any(item => item.IsActiveSelf);
        foreach (var child in Object.Children) child.SetActive(isEmpty);
    }
}
