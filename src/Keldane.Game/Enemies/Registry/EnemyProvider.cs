namespace Keldane.Enemies;

public static class EnemyProvider
{
    /// <summary>The live list itself: copy it before dealing damage in a loop.</summary>
    public static EnemyRoster GetEnemies() => EnemyManager.Instance.Enemies;

    public static List<EnemySchema> GetEnemySchemas() => EnemyManager.Instance.EnemySchemas;

    public static EnemySchema? GetEnemySchemaOfType(EnemyType type) =>
        GetEnemySchemas().FindAll(schema => schema.enemyType == type).GetRandom();
}
