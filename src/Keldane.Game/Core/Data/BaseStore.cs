/*
 * Answers every query from one authored list, with All and IsUnlocked as the overridable steps
 * that the other lookups build on.
 */
namespace Keldane;

/// <summary>All definitions of one kind, in authored order.</summary>
public abstract class BaseStore<T> where T : class
{
    public List<T> Items { get; init; } = [];

    public virtual List<T> All => Items;

    public virtual List<T> Unlocked => All.FindAll(IsUnlocked);

    public virtual T? GetRandom => All.GetRandom();

    public virtual bool IsUnlocked(T item) => false;

    public T? GetOne(Predicate<T> predicate) => All.Find(predicate);

    /// <summary>
    /// Gives null for an unknown id; items that are not a BaseSchema never match.
    /// </summary>
    public T? GetById(string? id) => GetOne(item => item is BaseSchema schema && schema.DB_ID == id);
}
