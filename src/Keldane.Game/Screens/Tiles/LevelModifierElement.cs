/*
 * Shows a level modifier, and when pressed explains it in a tooltip, titled "Element name" if no
 * schema is loaded.
 */
namespace Keldane.Screens;

public class LevelModifierElement : ElementButton
{
    public override string IconPath => "Frame/Mask/Icon";

    public override string ValuePath => "Effect/Value";

    public override void OnTapDown() => HUDManager.Instance.ViewTooltip(new()
    {
        Title = schema?.NameWithValue() ?? "Element name", Message = schema?.DescWithValue(),
    });
}
