/*
 * Gathers the catalogues on a single instance, while saved values go through static methods that
 * pass straight to Storage. Those methods touch no catalogue and need no Store instance.
 */
namespace Keldane;

/// <summary>The way to every catalogue, with short cuts to the saved values.</summary>
public sealed class Store : Singleton<Store>
{
    /// <summary>
    /// Each catalogue is required, so code that creates a Store does not compile until it supplies
    /// them all.
    /// </summary>
    public required TowerStore TowerStore { get; init; }
    public required ProjectileStore ProjectileStore { get; init; }
    public required EnemyStore EnemyStore { get; init; }
    public required ShopItemsStore ShopItemsStore { get; init; }
    public required WorldsStore WorldsStore { get; init; }
    public required LevelModifiersStore LevelModifiersStore { get; init; }
    public required AbilitiesStore AbilitiesStore { get; init; }
    public required QuestStore QuestStore { get; init; }
    public required ChallengeStore ChallengeStore { get; init; }
    public required BuilderStore BuilderStore { get; init; }
    public required InventoryStore InventoryStore { get; init; }
    public required DailyRewardsStore DailyRewardsStore { get; init; }
    public required RecipeStore RecipeStore { get; init; }
    public required MissionStore MissionStore { get; init; }
    public required RiftsStore RiftStore { get; init; }

    /// <summary>
    /// Like the methods below, it hands the key over unchanged and adds no default; what a missing
    /// key yields is decided by Storage.
    /// </summary>
    public static int GetInt(string key) => Storage.GetInt(key);

    public static void SetInt(string key, int value) => Storage.SetInt(key, value);

    public static float GetFloat(string key) => Storage.GetFloat(key);

    public static void SetFloat(string key, float value) => Storage.SetFloat(key, value);

    public static string GetString(string key) => Storage.GetString(key);

    /// <summary>
    /// Unlike the other setters it accepts null, and passes it on as it is.
    /// </summary>
    public static void SetString(string key, string? value) => Storage.SetString(key, value);

    public static bool GetBool(string key) => Storage.GetBool(key);

    /// <summary>
    /// The guide's flags are saved through here under bare enum names, so a new key must differ
    /// from those names.
    /// </summary>
    public static void SetBool(string key, bool value) => Storage.SetBool(key, value);

    public static bool HasKey(string key) => Storage.HasKey(key);

    public static void DeleteKey(string key) => Storage.DeleteKey(key);

    public static void DeleteAll() => Storage.DeleteAll();
}
