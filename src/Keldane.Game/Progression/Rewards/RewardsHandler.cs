namespace Keldane.Progression;

/// <summary>The saved counters of rewards.</summary>
public static class RewardsHandler
{
    private const string UnclaimedKeysKey = "UNCLAIMED_KEYS";
    private const string ChestsOpenedKey = "KEY_CHESTS_OPENED_COUNTER";

    /// <summary>Keys earned with new stars that the menu has not yet handed over.</summary>
    public static int UnClaimedKeys { get => Storage.GetInt(UnclaimedKeysKey); set => Storage.SetInt(UnclaimedKeysKey, value); }

    public static int KeyChestsOpenedCounter { get => Storage.GetInt(ChestsOpenedKey); set => Storage.SetInt(ChestsOpenedKey, value); }

    public static bool HasClaimedFirstTowerLootBag => Storage.GetBool("FIRST_TOWER_LOOT_BAG_CLAIMED");
}
