/*
 * Looks up a decoration type in the settings table and instantiates its prefab as a child,
 * replacing what was there. The settings must be assigned before LoadContent is called; a missing
 * table, entry or prefab is logged and leaves the present children standing.
 */
namespace Keldane.World;

/// <summary>Holds one tree, rock or pillar, which it builds from the table of decorations.</summary>
public sealed class Decorator : Component
{
    /// <summary>How far above its tile a holder stands.</summary>
    public const float Height = 2.2f;

    public MapDecorationsSettings? MapDecorationsSettings { get; set; }

    public DecorationTypes DecorationType { get; private set; }

    public void LoadContent() => LoadContent(DecorationType);

    public void LoadContent(DecorationTypes type)
    {
        if (MapDecorationsSettings is null) Log.Error("MapDecorationsSettings not loaded");
        else if (!MapDecorationsSettings.Decorations.TryGetValue(type, out var item)) Log.Error($"Invalid decoration key: {type}");
        else Show(type, item);
    }

    private void Show(DecorationTypes type, DecorationItem item)
    {
        // Recorded before the prefab check, so LoadContent without an argument retries this type
        // even if nothing could be shown.
        DecorationType = type;
        if (item.Prefab is null)
        {
            Log.Error($"decorationItem.Prefab was null: {type}");
            return;
        }

        // Iterates over a copy, since destroying a child may alter the list.
        foreach (var child in Object.Children.ToArray()) child.Destroy();
        var turn = item.skipRandomRotation ? 0 : Rng.Cosmetic.Range(0, 360);
        item.Prefab.Instantiate(Position + item.Offset, Rotations.Euler(0, turn, 0), Object).Scaled(item.Scale).Name = "Visual";
        Object.Name = $"Decoration_{type}";
    }
}
