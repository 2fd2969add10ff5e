/*
 * Announces a tile's tower through a static event; any other schema is ignored.
 */
namespace Keldane.Screens;

public class ListTowerElement : ElementItem
{
    public static event Action<TowerSchema>? onTowerElementSelected;

    public void DisplayInfo()
    {
        if (schema is TowerSchema tower) onTowerElementSelected?.Invoke(tower);
    }
}
