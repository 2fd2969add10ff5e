using System.Collections;

namespace Keldane.Enemies;

/// <summary>
/// The live enemies in the order of their spawning. Each enemy knows its place, so that asking whether one is listed and taking
/// one off cost the same in a crowd of ten thousand as in a crowd of ten: a leaver leaves a gap, and the gaps are closed up, in
/// order, in one pass before the list is next read in order or by position. Like a list, it may not change while it is walked.
/// </summary>
public sealed class EnemyRoster : IReadOnlyList<BaseAI>
{
    private const int FirstCapacity = 16;

    private BaseAI?[] slots = new BaseAI?[FirstCapacity];

    /// <summary>Slots in use, gaps included.</summary>
    private int used;

    private int gaps;

    /// <summary>Changes with every arrival and departure, so that a walk over the roster notices when it changed under it.</summary>
    private int version;

    public int Count => used - gaps;

    public BaseAI this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            CloseGaps();
            return slots[index]!;
        }
    }

    public void Add(BaseAI enemy)
    {
        if (used == slots.Length) Array.Resize(ref slots, slots.Length * 2);
        enemy.RosterSlot = used;
        slots[used++] = enemy;
        version++;
    }

    /// <summary>False when the enemy is not listed.</summary>
    public bool Remove(BaseAI enemy)
    {
        if (!Contains(enemy)) return false;
        slots[enemy.RosterSlot] = null;
        enemy.RosterSlot = BaseAI.Unlisted;
        gaps++;
        version++;
        // Keeps the gaps from outgrowing the crowd when nobody reads the roster for a while.
        if (gaps > Count) CloseGaps();
        return true;
    }

    public bool Contains(BaseAI enemy) =>
        enemy.RosterSlot is var slot && slot >= 0 && slot < used && ReferenceEquals(slots[slot], enemy);

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        return new Enumerator(this);
    }

    IEnumerator<BaseAI> IEnumerable<BaseAI>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Moves every enemy down over the gaps before it, keeping their order.</summary>
    private void CloseGaps()
    {
        if (gaps == 0) return;
        var kept = 0;
        for (var slot = 0; slot < used; slot++)
        {
            if (slots[slot] is not { } enemy) continue;
            enemy.RosterSlot = kept;
            slots[kept++] = enemy;
        }

        Array.Clear(slots, kept, used - kept);
        (used, gaps) = (kept, 0);
    }

    /// <summary>Walks a roster without gaps; one taken before a change fails as a list's does.</summary>
    public struct Enumerator : IEnumerator<BaseAI>
    {
        private readonly EnemyRoster roster;
        private readonly int version;
        private int slot;

        internal Enumerator(EnemyRoster roster) => (this.roster, version, slot, Current) = (roster, roster.version, -1, null!);

        public BaseAI Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != roster.version) throw new InvalidOperationException("The roster of enemies changed while it was being walked.");
            if (++slot >= roster.used) return false;
            Current = roster.slots[slot]!;
            return true;
        }

        public void Reset() => (slot, Current) = (-1, null!);

        public readonly void Dispose() { }
    }
}
