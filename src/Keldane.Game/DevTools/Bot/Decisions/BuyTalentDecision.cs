namespace Keldane.DevTools;

public readonly record struct BotTalentBuyOrder(TowerSchema TowerSchema, TalentNode TalentNode);

/// <summary>Spends the metal on talents picked at random, each planned no more often than it has stacks left.</summary>
public static class BuyTalentDecision
{
    public static List<BotTalentBuyOrder>? ShouldTakeDecision(IBotBehaviour? behaviour) =>
        WorldProgressHandler.HighestLevel > 1 && behaviour is not null && Think(behaviour.GetFocusedTowerSchemas()) is [_, ..] plan ? plan : null;

    public static List<BotTalentBuyOrder> Think(List<TowerSchema> towers)
    {
        var budget = StatsManager.Metals.Get();
        List<BotTalentBuyOrder> plan = [];
        while (towers.FindAll(each => Affordable(each).Count > 0).GetRandom() is { } tower)
        {
            var node = Affordable(tower).GetRandom()!;
            plan.Add(new BotTalentBuyOrder(tower, node));
            budget -= node.TalentSchema.Cost;
        }
        return plan;

        // Only the stacks already planned end the planning of a talent that the metal would pay for many times over, or of a free one.
        List<TalentNode> Affordable(TowerSchema tower) => tower.TalentNodes.FindAll(node =>
            node.TalentSchema.Cost <= budget && IsOpen(tower, node)
            && StacksLeft(tower, node) > plan.Count(order => order == new BotTalentBuyOrder(tower, node)));
    }

    private static int StacksLeft(TowerSchema tower, TalentNode node) =>
        (node.TalentSchema.talentEffect?.maxStacks ?? 1) - tower.Talents.GetStacksBought(node.TalentSchema);

    private static bool IsOpen(TowerSchema tower, TalentNode node) =>
        tower.ProgressInterface.LevelsPurchased >= node.RequiredTowerLevel
        && (!node.RequirePrevious || tower.TalentNodes.Exists(other =>
            other.ContainerID == node.ContainerID && other.Order == node.Order - 1 && tower.Talents.GetIsBought(other.TalentSchema)));
}
