using Halcorn.Engine;

namespace Keldane.Content;

/// <summary>Shows its object's children only while a list has no active item.</summary>
/// <param name="standing">Items that the list always has, such as a choice of none, which do not make it full.</param>
internal sealed class ShownWhileEmpty(SceneObject items, int standing = 0) : Component
{
    protected override void OnLateUpdate()
    {
        var isEmpty = items.Children.Count(item => item.IsActiveSelf) <= standing;
        foreach (var child in Object.Children) child.SetActive(isEmpty);
    }
}
