namespace Keldane.Interface;

/// <summary>A short message that hops up from a place in the world.</summary>
public class FloatingText : Component
{
    private const float Rise = 2.5f;
    private const float RiseSeconds = 0.65f;

    private Tween? rising;

    public ElementItem ElementItem => field ??= Object.Child("Canvas/Container").Require<ElementItem>();

    public void SetText(string message)
    {
        ElementItem.ApplyOptions(new ElementOptions { CustomValue = message });
        rising?.Kill();
        rising = Object.MoveBy(Directions.Up * Rise, RiseSeconds).Eased(Ease.OutBounce);
    }
}
