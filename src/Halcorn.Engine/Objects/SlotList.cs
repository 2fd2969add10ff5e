using System.Collections;

namespace Halcorn.Engine;

/// <summary>
/// A list of objects in the order they came, for lists that grow with a crowd and lose members one at a time. Each member
/// keeps its own place in the list, so that asking whether it is listed and taking it off cost the same among ten thousand
/// as among ten: a leaver leaves a gap, and the gaps are closed up, in order, in one pass before the list is next read in order
/// or by position. A member may be in one such list at a time. Like a list, it may not change while it is walked.
/// </summary>
public class SlotList<T> : IReadOnlyList<T> where T : class, ISlotListMember
{
    /// <summary>The place of a member that is in no list.</summary>
    public const int Unlisted = -1;

    private const int FirstCapacity = 4;

    private T?[] slots = [];

    /// <summary>Slots in use, gaps included.</summary>
    private int used;

    private int gaps;

    /// <summary>Changes with every arrival and departure, so that a walk notices when the list changed under it.</summary>
    private int version;

    public int Count => used - gaps;

    public T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            CloseGaps();
            return slots[index]!;
        }
    }

    public void Add(T member)
    {
        if (used == slots.Length) Array.Resize(ref slots, Math.Max(FirstCapacity, slots.Length * 2));
        member.SlotListPlace = used;
        slots[used++] = member;
        version++;
    }

    /// <summary>Puts a member at a position, moving those from there on one place along.</summary>
    public void Insert(int index, T member)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, Count);
        CloseGaps();
        if (used == slots.Length) Array.Resize(ref slots, Math.Max(FirstCapacity, slots.Length * 2));
        Array.Copy(slots, index, slots, index + 1, used - index);
        slots[index] = member;
        used++;
        for (var slot = index; slot < used; slot++) slots[slot]!.SlotListPlace = slot;
        version++;
    }

    /// <summary>False when the member is not listed.</summary>
    public bool Remove(T member)
    {
        if (!Contains(member)) return false;
        slots[member.SlotListPlace] = null;
        member.SlotListPlace = Unlisted;
        gaps++;
        version++;
        // Keeps the gaps from outgrowing the members when nobody reads the list for a while.
        if (gaps > Count) CloseGaps();
        return true;
    }

    public bool Contains(T member) =>
        member.SlotListPlace is var slot && slot >= 0 && slot < used && ReferenceEquals(slots[slot], member);

    /// <summary>The position of a member, or -1.</summary>
    public int IndexOf(T member)
    {
        if (!Contains(member)) return -1;
        CloseGaps();
        return member.SlotListPlace;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Moves every member down over the gaps before it, keeping their order.</summary>
    private void CloseGaps()
    {
        if (gaps == 0) return;
        var kept = 0;
        for (var slot = 0; slot < used; slot++)
        {
            if (slots[slot] is not { } member) continue;
            member.SlotListPlace = kept;
            slots[kept++] = member;
        }

        Array.Clear(slots, kept, used - kept);
        (used, gaps) = (kept, 0);
    }

    /// <summary>Walks a list without gaps; one taken before a change fails as a list's does.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly SlotList<T> list;
        private readonly int version;
        private int slot;

        internal Enumerator(SlotList<T> list) => (this.list, version, slot, Current) = (list, list.version, -1, null!);

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != list.version) throw new InvalidOperationException("The list changed while it was being walked.");
            if (++slot >= list.used) return false;
            Current = list.slots[slot]!;
            return true;
        }

        public void Reset() => (slot, Current) = (-1, null!);

        public readonly void Dispose() { }
    }
}
