namespace Keldane.DevTools;

public enum BehaviourTypes { EvenAttention, SelectiveAttention, NoAttention }

/// <summary>How the self-play bot plays.</summary>
public sealed class BotSettings
{
    /// <summary>The bot's switch in developer mode; otherwise the switch is a saved value.</summary>
    public bool IsActive { get; set; }

    /// <summary>Films each level in capture mode.</summary>
    public bool WithCinematics { get; set; }

    public bool InifiniteLives { get; set; }

    /// <summary>Towers need no builder, for the bot and for developers.</summary>
    public bool InstantTowers { get; set; }

    /// <summary>Crystals added at the start of each level.</summary>
    public int BonusGold { get; set; }

    public BehaviourTypes BotBehaviour { get; set; }
}
