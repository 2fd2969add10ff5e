using System.Runtime.InteropServices;

namespace Halcorn.Engine.Graphics;

internal interface IVisualList
{
    void Add(Visual visual);

    void Remove(Visual visual);
}

/// <summary>The enabled visuals of one kind, in no particular order.</summary>
public sealed class VisualList<T> : IVisualList where T : Visual
{
    private readonly List<T> items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Rises whenever a visual joins or leaves.</summary>
    public int Revision { get; private set; }

    void IVisualList.Add(Visual visual)
    {
        visual.ListIndex = items.Count;
        items.Add((T)visual);
        Revision++;
    }

    void IVisualList.Remove(Visual visual)
    {
        var last = items[^1];
        items[visual.ListIndex] = last;
        last.ListIndex = visual.ListIndex;
        items.RemoveAt(items.Count - 1);
        Revision++;
    }
}
