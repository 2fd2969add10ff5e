/*
 * Pressing it opens a tooltip with the schema's name and description; without a schema the press
 * does nothing.
 */
namespace Keldane.Interface;

/// <summary>A statistic that explains itself when pressed.</summary>
public class StatsElement : ElementButton
{
    public override string IconPath => IconPathOr("Icon");

    public override void OnTapDown()
    {
        if (schema is not null) HUDManager.Instance.ViewTooltip(new() { Title = schema.Name, Message = "\n" + schema.DescWithValue() });
    }
}
