namespace Keldane.Content;

/// <summary>The level's registry of enemies, and the object that every enemy is made from.</summary>
public static class EnemySetup
{
    public static Template Enemy { get; } = new("Enemy", root =>
    {
        root.Tagged(Tags.Enemy).OnLayer(Layers.Enemy);
        root.With(new BoxCollider { Center = new(0, 1.5f, 0), Size = new(1.6f, 3, 1.6f) }, new NavAgent(), new BaseAI());

        // The modules hear of conditions in this order, and rely on it.
        root.With(
            new DebuffHandler(), new BodyHandler(), new VisualHandler(), new MoveHandler(),
            new HealthHandler { BossHealthBar = BossHealthBar.Bar }, new TriggerHandler(), new StatsHandler(), new ImmunityHandler());
        root.Add(new PooledHealhbar());
        root.AddChild("Body");
        root.AddChild("Effects", ConditionMarkers.AddTo);
    });

    public static void Add(SceneObject root)
    {
        root.AddChild("EnemyManager").Add(new EnemyManager { EnemyPrefabAsset = Enemy });
        root.AddChild("CombatText").Add(new CombatText { Scale = 0.036f, Scatter = 0.7f });
    }
}
