/*
 * Instantiates the map drawn as "Title", stands tower statues on its recommended cells and adds a
 * camera with a set place and angle.
 */
namespace Keldane.Content;

/// <summary>The view behind the title screen: a small defended island, seen from low over the sea.</summary>
public static class TitleIsland
{
    private static readonly TowerSchema[] Defenders =
    [
        TowerCatalogue.Storm, TowerCatalogue.Frost, TowerCatalogue.Ballista, TowerCatalogue.Ember, TowerCatalogue.Hex, TowerCatalogue.Arrow,
        TowerCatalogue.Cannon,
    ];

    public static void Add(SceneObject root)
    {
        var drawing = MapCatalogue.Read("Title");
        var island = DrawnMap.Template(drawing).Instantiate(root);
        foreach (var (index, cell) in drawing.Where(symbol => symbol.IsRecommended).Index())
        {
            // The index wraps, so an eighth cell gets Storm again. A tower whose icon is no
            // PortraitSprite leaves its cell bare but still uses up its turn.
            if (Defenders[index % Defenders.Length].Icon is PortraitSprite { Subject: var statue })
                statue.Instantiate(island).At(cell.Position).Turned(0, -50, 0);
        }

        var view = root.AddChild("TitleCamera").At(-64, 30, 3).Turned(22, 92, 0);
        // One above the active priority, to outrank a camera that holds exactly that.
        view.Add(new VirtualCamera { FieldOfView = 42, Priority = VirtualCameraHandler.PRIORITY_ACTIVE + 1 });
    }
}
