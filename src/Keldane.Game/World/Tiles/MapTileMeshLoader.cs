/*
 * Picks one of a tile's variations at random and instantiates it as a child of the tile, replacing
 * the visual there before. LoadContent compares the wanted shape with the one the handler last
 * recorded; ReplaceVisual uses the answer to choose a rotation, and the tile's own rules are reset
 * only when the shape differs. The handler's Reset and OptimizeFaces also change those rules
 * without loading anything.
 */
namespace Keldane.World;

/// <summary>Puts one of a tile's possible visuals under it, in place of the last.</summary>
public sealed class MapTileMeshLoader(MapTileMeshHandler handler)
{
    public const string VisualName = "Visual_Mesh";

    /// <summary>The newest visual; one that it replaced lingers until the end of the tick.</summary>
    public SceneObject? Visual => Tile.Children.LastOrDefault(child => child.Name == VisualName);

    private SceneObject Tile => handler.Object;

    /// <summary>The rarest is tried first, and the commonest is taken when none comes up.</summary>
    public static MapTileVariationItem GetRandomAssetFromVariationsList(List<MapTileVariationItem> variations) => variations is [var only]
        ? only
        : variations.OrderBy(variation => variation.Chance).FirstOrDefault(variation => Rng.Cosmetic.Range(0, 101) > 100 - variation.Chance)
          ?? variations.OrderByDescending(variation => variation.Chance).First();

    public void LoadContent(MapTileItem item, List<MapTileVariationItem> variations, string suffix)
    {
        // A Chance of 30 comes up only on a roll above 70. The list must not be empty, or the
        // fallback's First throws.
        if (GetRandomAssetFromVariationsList(variations).Prefab is not { } template)
        {
            Log.Error("Failed to create prefab!");
            return;
        }

        var isNewShape = handler.ReadOnlyPreviousMesh != handler.MapTileMeshType;
        ReplaceVisual(template, item, isNewShape);
        // Reloading the same shape, say in another theme, keeps a decorative lock that
        // OptimizeFaces has set.
        if (isNewShape) ResetTileSettings(item);
        (Tile.Layer, Tile.Name) = (item.Layer, $"MapTile_{suffix}");
        // Recorded last, since the comparison above needs the old value.
        handler.ReadOnlyPreviousMesh = handler.MapTileMeshType;
    }

    public void ResetTileSettings(MapTileItem item)
    {
        SetIsDecorative(item.IsDecorative);
        foreach (var collider in Tile.GetAll<Collider>()) collider.Enabled = !item.DisableColliders;
    }

    public void SetIsDecorative(bool isDecorative) => Tile.Require<BuildableTile>().isDecorative = isDecorative;

    private void ReplaceVisual(Template template, MapTileItem item, bool isNewShape)
    {
        Visual?.Destroy();
        // The player's turning of the tile survives only a reload of the same shape with a zero
        // RotationOffset.
        var rotation = isNewShape || item.RotationOffset != Vector3.Zero ? Rotations.Euler(item.RotationOffset) : Tile.Rotation;
        var visual = template.Instantiate(Tile.Position + item.Offset + Tile.Forward * item.ForwardOffset, rotation, Tile);
        visual.Scaled(item.Scale).OnLayer(item.Layer).Name = VisualName;
    }
}
