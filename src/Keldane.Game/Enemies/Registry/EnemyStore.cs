namespace Keldane.Enemies;

/// <summary>
/// Every enemy and the families that they form. A family is handed out as a new list, smallest first; an unknown
/// one is empty.
/// </summary>
public sealed class EnemyStore : BaseStore<EnemySchema>
{
    public List<EnemyBatch> enemyBatches { get; init; } = [];

    public EnemySchema? GetOne(string enemyId) => GetById(enemyId);

    public List<EnemySchema> GetBatch(EnemyBatchType type) => GetBatch(type.ToString());

    /// <summary>By the name of an <see cref="EnemyBatchType"/> member.</summary>
    public List<EnemySchema> GetBatch(string name) => name == nameof(EnemyBatchType.Random)
        ? GetRandomBatch()
        : [.. enemyBatches.Where(batch => batch.batchType.ToString() == name).SelectMany(batch => batch.MergeToList())];

    public List<EnemySchema> GetRandomBatch() => enemyBatches.Count > 0 ? enemyBatches.GetRandom().MergeToList() : [];

    public EnemySchema? GetByType(EnemyType type) => enemyBatches.Count > 0 ? enemyBatches.GetRandom().OfSize(type).FirstOrDefault() : null;
}
