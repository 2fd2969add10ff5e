namespace Keldane.DevTools;

/// <summary>Which towers the bot invests in.</summary>
public interface IBotBehaviour
{
    List<TowerSchema> GetFocusedTowerSchemas();
}

public sealed class BotBehaviourEvenAttention : IBotBehaviour
{
    public List<TowerSchema> GetFocusedTowerSchemas() => Store.Instance.TowerStore.Loadout;
}

public static class BotBehaviourFactory
{
    /// <summary>The other behaviours invest in nothing.</summary>
    public static IBotBehaviour? CreateBehaviour(BehaviourTypes type) => type == BehaviourTypes.EvenAttention ? new BotBehaviourEvenAttention() : null;
}
