/*
 * Builds a wide window with one scrolling column for each enemy type and hosts a HealthScalingView
 * in it, which gets the row template and the columns to fill. Callers open it through the returned
 * view.
 */
namespace Keldane.Content;

/// <summary>The developer's table of enemy health, reached from the pause screen.</summary>
public static class HealthScalingLayout
{
    private static readonly Template Row = new("Health row", row =>
    {
        row.Height(48).Row(Theme.Gap, (Theme.Gap, 0)).Painted(Skin.Row);
        row.Label("Wave", "", Theme.Caption, Align.Left).Width(48);
        row.Label("Stage", "", Theme.Caption, Align.Left).Flex();
        row.Label("Health", "", Theme.Subheading with { Color = Theme.Gold }, Align.Right).Width(150);
        row.Add(new ScalingTypeElement());
    });

    public static HealthScalingView Add(SceneObject gui)
    {
        var modal = gui.Modal("HealthScaling", "Enemy health by wave", 1800, 820);
        var columns = modal.Body.AddChild("Sizes").Flex().Row(Theme.Gap);
        // The columns are made while the dictionary is filled, in the order of the enum's values.
        // Two enum names sharing a value would throw on the duplicate key.
        return modal.Host(
            new HealthScalingView
            {
                RowTemplate = Row,
                EnemyTypeContainer = Enum.GetValues<EnemyType>().ToDictionary(size => size, size => AddColumn(columns, size.ToString())),
            },
            Depth.Form);
    }

    /// <summary>
    /// Returns the items of the scrolling list, not the column, so that rows land beneath the fixed
    /// title.
    /// </summary>
    private static SceneObject AddColumn(SceneObject columns, string title)
    {
        var column = columns.Well(title).Flex().Column(0, Theme.Tight);
        column.Label("Title", title, Theme.Subheading).Height(56);
        return column.ScrollList("List").Items();
    }
}
