namespace Keldane.GUI;

public static class ElementUtils
{
    /// <summary>What an element needs in order to show a line of a reward: its thing if it has one, else its currency and amount.</summary>
    public static (BaseSchema? Schema, ElementOptions Options) GetRewardElementData(RewardObject reward) => reward.SchemaReward is { } thing
        ? (thing, new ElementOptions { CustomValue = SchemaToValueMapping(thing) })
        : (reward.Schema, new ElementOptions { CustomValue = $"{reward.Value}" });

    public static string SchemaToValueMapping(BaseSchema schema) => schema is TowerSchema ? "1" : schema.Value;
}
