using System.Runtime.InteropServices;

namespace Halcorn.Engine.UI;

/// <summary>Everything of the interface that can be seen, from back to front.</summary>
public sealed class PaintList
{
    private readonly TreeWalk walk = new(WalkPurpose.Paint);
    private readonly List<PaintItem> items = [];
    private readonly List<PaintItem> fresh = [];

    internal PaintList()
    {
    }

    public IReadOnlyList<PaintItem> Items => items;

    /// <summary>Stays the same while the items do. A <see cref="CameraSprite"/>'s picture may move all the same.</summary>
    public int Version { get; private set; }

    /// <summary>Brings the running game's list up to date, laying out what has changed.</summary>
    public static PaintList Collect()
    {
        var list = InterfaceSystem.Current.PaintList;
        list.Refresh();
        return list;
    }

    private void Refresh()
    {
        fresh.Clear();
        foreach (var (component, rect, look) in walk.Run())
        {
            var graphic = (Graphic)component;
            var area = graphic is Image image ? image.PaintedPartOf(rect) : rect;
            fresh.Add(new(graphic, area, look.Transform, look.Clip, look.Alpha, look.Brightness, look.Saturation, graphic.Revision));
        }

        if (CollectionsMarshal.AsSpan(fresh).SequenceEqual(CollectionsMarshal.AsSpan(items))) return;
        items.Clear();
        items.AddRange(fresh);
        Version++;
    }
}
